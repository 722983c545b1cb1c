/// <summary>Makes fish leap at the hero from either side: the nearer they start, the steeper.</summary>
public sealed class FlyFishSpawner() : RangedLauncher(range: 180, minInterval: 1, maxInterval: 2.5f)
{
    public GameObject[] Fishes = [];
    public float MinSpeed = 12;
    public float MaxSpeed = 15;
    public float MaxAngle = 45;
    public float MinAngle = 30;

    /// <summary>Stored only: a leaping fish does not weave as a swimming one does.</summary>
    public float MinYScale;
    public float MaxYScale = 0.2f;

    /// <summary>How far from the hero, in x, a fish starts.</summary>
    public float MinPlayerOffset = 2;
    public float MaxPlayerOffset = 4;

    /// <summary>The world heights of the start and of the surface.</summary>
    public float StartY = -3;
    public float WaterHeight;
    public float WaterSplash = 3;

    /// <summary>The fish do not even brush against other enemies.</summary>
    public bool IgnoreEnemies;

    /// <summary>What they leap from, if not the scene's water.</summary>
    public Lava? Lava;

    protected override float FirstInterval => MaxInterval;

    protected override void Launch(Player hero)
    {
        if (Fishes is [])
            return;

        var distance = Chance.Range(MinPlayerOffset, MaxPlayerOffset);
        var side = Maths.Sign(Chance.Range(-1f, 1f));
        var position = new Vector3(hero.Transform.X + distance * side, StartY, Transform.Z);
        var fish = Cache.Spawn(Fishes[Chance.Range(0, Fishes.Length)], position, Quaternion.Identity).RequireComponent<FlyFish>();
        fish.Transform.SetParent(Transform);
        (fish.WaterHeight, fish.WaterSplash, fish.Lava) = (WaterHeight, WaterSplash, Lava);
        fish.Speed = Chance.Range(MinSpeed, MaxSpeed);
        fish.Angle = Maths.Lerp(MaxAngle, MinAngle, Maths.InverseLerp(MinPlayerOffset, MaxPlayerOffset, distance));

        // Its first frame turns it round, towards the hero.
        fish.SetFaceDirection(side, fast: true);
        if (IgnoreEnemies)
            PassThroughOthers(fish);
    }

    private static void PassThroughOthers(FlyFish fish)
    {
        foreach (var other in Scenes.FindAll<Enemy>())
        {
            if (other != fish && other.Collider is { Enabled: true })
                fish.PassThrough(other.Collider);
        }
    }
}
