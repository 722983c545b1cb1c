/// <summary>A fish that leaps out of water or lava in one arc.</summary>
public sealed class FlyFish : Enemy
{
    private const float LowestY = -20;
    private const float SplashSink = 0.5f;
    private const float SplashDepth = -2;

    /// <summary>Degrees above the horizontal.</summary>
    public float Angle = 45;
    public GameObject? SplashInWater;
    public GameObject? SplashOutWater;

    private Arc _Arc;

    /// <summary>The height of the surface that it breaks.</summary>
    public float WaterHeight { get; set; }

    /// <summary>The speed that it gives the surface.</summary>
    public float WaterSplash { get; set; }

    /// <summary>What it leaps from, if not the scene's water.</summary>
    public Lava? Lava { get; set; }

    public override int Score => ScoreValues.Fish;
    public override bool IgnoreWalls => true;
    public override bool BlockEnemies => false;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Transform.Z = 0;
        _Arc = new Arc(Angle, Speed, Transform.Y);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsActing)
            return;

        var wasUnder = Transform.Y < WaterHeight;
        Transform.Position = _Arc.Advance(Transform.Position, Heading, Physics.Gravity.Y);
        if (wasUnder && Transform.Y >= WaterHeight)
            Splash(WaterSplash, SplashOutWater);
        else if (!wasUnder && Transform.Y < WaterHeight)
            Splash(-WaterSplash, SplashInWater);

        if (Transform.Y < LowestY)
            DestroySelf();
    }

    protected override void OnContact(Contact contact) => PassThroughEnemy(contact);

    private void Splash(float speed, GameObject? effect)
    {
        if (Lava.Exists())
        {
            Lava.MakeSplash(Transform.X, speed);
        }
        else if (Water.Instance is { } water)
        {
            water.MakeSplash(Transform.X, speed);
            Effect.Spawn(effect, new Vector3(Transform.X, WaterHeight - SplashSink, SplashDepth));
        }
    }
}
