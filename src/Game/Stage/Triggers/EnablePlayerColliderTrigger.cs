/// <summary>Lets things touch the hero again after a scripted stretch.</summary>
public sealed class EnablePlayerColliderTrigger : XTrigger
{
    protected override void OnEnter() => Player.Instance?.EnableCollider();
}
