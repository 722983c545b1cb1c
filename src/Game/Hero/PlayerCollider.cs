/// <summary>Passes the contacts of the hero's second capsule on to him.</summary>
public sealed class PlayerCollider : Component
{
    public Player Player = null!;

    protected override void OnContact(Contact contact) => Player.OnColliderCollide(contact);
}
