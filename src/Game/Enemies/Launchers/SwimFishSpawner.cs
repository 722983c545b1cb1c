/// <summary>Sends swimming fish, each at a pace and with a weave of its own.</summary>
public sealed class SwimFishSpawner : BaseSkyLauncher
{
    public float MinYScale;
    public float MaxYScale = 0.2f;
    public float MinSpeed = 0.6f;
    public float MaxSpeed = 2;

    protected override void Initialize(GameObject spawned)
    {
        var fish = spawned.RequireComponent<SwimFish>();
        fish.YScale = Chance.Range(MinYScale, MaxYScale);
        fish.Speed = Chance.Range(MinSpeed, MaxSpeed);
    }
}
