namespace Tavren.Framework.IO;

/// <summary>An on-screen control that takes its touch rectangle from a canvas element. It stands still in pauses and cut scenes.</summary>
public abstract class JoyElement : DynamicBehaviour
{
    /// <summary>The element whose rectangle it follows.</summary>
    public new RectTransform? Transform;

    /// <summary>In screen pixels with y up.</summary>
    public Rect Position = new(400, 400, 40, 40);

    public float MinSize = 16;
    public float MinRelativeSize = 0.1f;
    public bool Visualize = true;

    /// <summary>A touch that begins in one of these is not taken.</summary>
    [Authored]
    public Rect[] Excludes { get; set; } = [];

    private Canvas? _Canvas;

    // The element's rectangle when it was last taken: the position is taken again only when that has changed, so that one set by
    // hand stands until the element moves or the screen changes.
    private Rect? _TakenArea;

    protected static bool IsSuspended => Global.IsGamePaused || Global.CutSceneEnable;

    protected float Radius => MathF.Min(Position.Width, Position.Height) / 2;

    public static void WarnOfMissingInputManager(string control)
    {
        if (InputManager.Instance is null)
            Log.Warning($"You must place an instance of InputManager in scene to make {control} works correctly");
    }

    protected override void OnFrame()
    {
        if (Transform.OrNull() is { } element)
            UpdatePosition(element);
    }

    private void UpdatePosition(RectTransform element)
    {
        _Canvas = _Canvas.OrNull() ?? element.GetComponentInParent<Canvas>();
        if (_Canvas.OrNull() is not { } canvas)
            return;

        var area = MathHelper.GetScreenRect(element, canvas);
        if (area == _TakenArea)
            return;

        _TakenArea = area;
        Position = area with { Y = GameScreen.Height - area.Y - area.Height };
    }
}
