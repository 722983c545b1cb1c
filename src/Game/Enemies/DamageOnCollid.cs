/// <summary>Hurts the hero from whichever side its object touches him.</summary>
public sealed class DamageOnCollid : Component
{
    /// <summary>The shortest time between two hurts, in seconds.</summary>
    public float Interval = 1;

    private TimeWatch _IntervalTW;

    protected override void OnContact(Contact contact)
    {
        if (!_IntervalTW.IsOver || contact.GameObject.GetComponent<Player>() is not { } hero)
            return;

        hero.OnDamage();
        _IntervalTW.Begin(Interval);
    }
}
