/// <summary>Lets the hero climb a stalk that he stands beside.</summary>
public sealed class BeanTrigger : Trigger
{
    public Bean? Bean;

    protected override void OnStay(Collider other)
    {
        if (Bean is not null && Player.Instance is { IsDead: false } player)
            player.CheckBean(Bean);
    }
}
