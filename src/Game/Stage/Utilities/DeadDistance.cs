/// <summary>Removes its object once the hero has left it well behind, out of view.</summary>
public sealed class DeadDistance : DynamicBehaviour
{
    public const float DestroyDistance = 10;
    public const float CheckDistanceTime = 1;

    private Renderer? _Renderer;
    private TimeWatch _CheckDistanceTW;

    protected override void GetReferences()
    {
        base.GetReferences();
        _Renderer = GetComponentInChildren<Renderer>();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _CheckDistanceTW.Begin(CheckDistanceTime);
    }

    protected override void OnFrame()
    {
        // With the hero at 25, an object at 14 is 11 behind and qualifies, while one at 15 does
        // not. Without a hero the comparison with null is false.
        var isBehind = Player.Instance?.Transform.X - Transform.X > DestroyDistance;
        // An object for which no renderer was found fails the pattern and is never removed here.
        if (isBehind && !Global.IsGamePaused && _CheckDistanceTW.IsOver && _Renderer is { IsVisible: false })
            DestroySelf();
    }
}
