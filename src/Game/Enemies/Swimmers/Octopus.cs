/// <summary>Strokes up towards a hero who is above it, and sinks in between.</summary>
public sealed class Octopus : Enemy
{
    /// <summary>Below this height it strokes wherever the hero is, to keep off the sea floor.</summary>
    private const float LowestY = 1;
    private const float StraightUpReach = 0.5f;

    /// <summary>Its vertical speed while it sinks.</summary>
    public float Gravity = -5;

    private OctopusAnimatorManager _AnimatorManager = null!;
    private int _SwimDir;

    public override int Score => ScoreValues.Octopus;
    public override bool IgnoreWalls => true;
    public override bool BlockEnemies => false;

    public override void OnDamage(float damage) => DieInPlace();

    protected override void OnCreated()
    {
        base.OnCreated();
        _AnimatorManager = new OctopusAnimatorManager(RequireComponent<Animator>());
    }

    protected override void OnFrame()
    {
        if (IsActing)
        {
            SetFaceDirection(0, fast: true);
            if (Player.Instance is { IsDead: false } hero)
                Chase(hero.Transform.Position - Transform.Position);
            _AnimatorManager.Update();
        }

        base.OnFrame();
    }

    protected override void OnPhysicsStep()
    {
        if (!IsActing)
            return;

        _AnimatorManager.FixedUpdate();
        var velocity = _AnimatorManager.SwimGroup.IsRelevantNoTransition ? new Vector3(_SwimDir, 1, 0) * Speed : Vector3.Up * Gravity;
        Transform.Position += velocity * Time.Delta;
    }

    private void Chase(Vector3 toHero)
    {
        if (_AnimatorManager.SwimGroup.IsRelevant || (toHero.Y <= 0 && Transform.Y >= LowestY))
            return;

        _SwimDir = MathF.Abs(toHero.X) < StraightUpReach ? 0 : MathF.Sign(toHero.X);
        _AnimatorManager.Swim.Set();
    }
}
