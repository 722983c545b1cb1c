/// <summary>A fish that swims straight on, weaving up and down.</summary>
public sealed class SwimFish : Enemy
{
    /// <summary>Its height above the start over time, repeated, and scaled by <see cref="YScale"/>.</summary>
    public Curve Curve = new();
    public float YScale;

    private float _Time;
    private float _StartY;

    public override int Score => ScoreValues.Fish;
    public override bool IgnoreWalls => true;
    public override bool BlockEnemies => false;

    public override void OnDamage(float damage)
    {
        if (DieInPlace())
            _Animator?.Speed = 0;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _StartY = Transform.Y;
    }

    protected override void OnPhysicsStep()
    {
        if (!IsActing)
            return;

        Advance(Speed);
        if (Curve.Keys is [_, .., { Time: > 0 and var period }])
        {
            _Time = Maths.Repeat(_Time + Time.Delta, period);
            Transform.Y = _StartY + Curve.Evaluate(_Time) * YScale;
        }
    }

    protected override void OnContact(Contact contact)
    {
        if (IsDead)
            return;

        PassThroughEnemy(contact);
        contact.GameObject.GetComponent<Player>()?.OnDamage();
    }
}
