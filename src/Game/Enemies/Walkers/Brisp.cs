/// <summary>The spiny walker. It sets off towards the hero, and can fall but not be lifted.</summary>
public sealed class Brisp : Enemy
{
    private const float MostClimb = 0.3f;

    private float _MinY = float.MaxValue;

    /// <summary>How many are awake in the scene and alive.</summary>
    public static int InstanceCount => Instances.Count;

    public override int Score => ScoreValues.Brisp;

    private static HashSet<Brisp> Instances => EngineLocal<HashSet<Brisp>>.Value;

    /// <summary>A dead one leaves the count at once, though its body may still be falling.</summary>
    public override void OnDie(int scoreFactor)
    {
        base.OnDie(scoreFactor);
        Instances.Remove(this);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Instances.Add(this);
    }

    protected override void OnFirstFrame()
    {
        // The turn of the first frame reverses this.
        _FaceDirectionX = AwayFromHero;
        base.OnFirstFrame();
    }

    protected override void OnPhysicsStep()
    {
        if (!IsActing)
            return;

        Advance(Speed);
        Transform.Position = new Vector3(Transform.X, MathF.Min(Transform.Y, _MinY + MostClimb), 0);
        _MinY = MathF.Min(_MinY, Transform.Y);
    }

    protected override void OnDisabled() => Instances.Remove(this);

    protected override void OnDestroyed()
    {
        Instances.Remove(this);
        base.OnDestroyed();
    }
}
