namespace Tavren.Framework.UI;

/// <summary>Builds one frame of the <see cref="GameMenu"/> above it, named after its own object, and places it on the screen.</summary>
public abstract class MenuFrame : DynamicBehaviour
{
    public FrameLocation Location;
    public float Width = 300;
    public float Height = 400;

    private Frame? _Frame;
    private (FrameLocation Location, Vector2 Screen) _Applied = (FrameLocation.Manual, Vector2.Zero);

    /// <summary>Keeps a focus for the keys and the controller from the first tab stop on, and lets the arrows follow the layout.</summary>
    public Frame Frame => _Frame ??= WithFocus(CreateUI(Name));

    /// <summary>Set by the menu before it asks for the frame.</summary>
    public GameMenu Menu { get; internal set; } = null!;

    protected abstract Frame CreateUI(string frameName);

    private static Frame WithFocus(Frame frame)
    {
        frame.AutoFocus = frame.ArrowsFollowLayout = true;
        return frame;
    }

    protected override void OnFrame()
    {
        if (_Frame is not null)
            Place(_Frame);
        base.OnFrame();
    }

    private void Place(Frame frame)
    {
        var hasChanged = Stored.Replace(ref _Applied, (Location, Screen.Size));
        if (Location == FrameLocation.Manual)
        {
            frame.Position = frame.Position with { Width = Width, Height = Height };
        }
        else if (hasChanged)
        {
            (Width, Height) = (MathF.Max(Width, 0), MathF.Max(Height, 0));
            var size = Location == FrameLocation.Fill ? Screen.Size : new Vector2(Width, Height);
            frame.Position = new Rect((Screen.Size - size) / 2, size);
        }
    }
}
