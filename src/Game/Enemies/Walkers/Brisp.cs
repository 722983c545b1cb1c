/// <summary>The spiny walker. It sets off towards the hero, and can fall but not be lifted.</summary>
public sealed class Brisp : Enemy
{
    private const float MostClimb = 0.3f;

    private float _MinY = float.MaxValue;

    /// <summary>How many are awake in the scene, the dead among them until their bodies have gone.</summary>
    public static int InstanceCount => Instances.Count;

    public override int Score => ScoreValues.Brisp;

    private static HashSet<Brisp> Instances => EngineLocal<HashSet<Brisp>>.Value;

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
