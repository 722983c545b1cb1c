/// <summary>Lets an air bubble rise from the swimming hero now and then.</summary>
public sealed class BlubLauncher : DynamicBehaviour
{
    private const float SmallMouthX = 0.2f;
    private const float BigMouthX = 0.4f;
    private const float MouthHeightShare = 0.8f;

    public GameObject BlubTemplate = null!;
    public float MinInterval = 2;
    public float MaxInterval = 4;
    public float MinScale = 0.5f;
    public float MaxScale = 1;

    private TimeWatch _IntervalTW;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Each enabling draws a new wait, so no bubble rises at once.
        BeginInterval();
    }

    protected override void OnFrame()
    {
        // While there is no player the interval stays over, so a bubble rises on the first
        // unpaused frame that has one.
        if (Global.IsGamePaused || !_IntervalTW.IsOver || Player.Instance is not { } player)
            return;

        // The mouth moves with his size: at a height of 1.65 it lies 1.32 above the launcher's
        // position.
        var mouth = new Vector3(player.Size == PlayerSize.Small ? SmallMouthX : BigMouthX, MouthHeightShare * player.Height, 0);
        var bubble = Cache.Spawn(BlubTemplate, Transform.Position + mouth, Quaternion.Identity);
        // One draw serves all three axes, which keeps the bubble's proportions.
        bubble?.Transform.LocalScale = new Vector3(Chance.Cosmetic.Range(MinScale, MaxScale));
        BeginInterval();
    }

    private void BeginInterval() => _IntervalTW.Begin(Chance.Cosmetic.Range(MinInterval, MaxInterval));
}
