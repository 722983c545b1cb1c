/// <summary>Texts that stand at places in the level.</summary>
public sealed class TextScreen : Component
{
    private static readonly Vector2 _BoxSize = new(400, 100);

    public int Depth = 1;
    public TextScreenData[] Data = [];

    /// <summary>The font size as a share of the mean of the screen's sides.</summary>
    public float ScaleFactor = 0.1f;

    public GuiStyle Style = new();

    protected override void OnFirstFrame()
    {
        foreach (var entry in Data)
            entry.TranslatedText = entry.Unshaped is "" ? PersianText.Convert(entry.Text) : $"{entry.Unshaped} {PersianText.Convert(entry.Text)}";
    }

    protected override void OnGuiPass()
    {
        if (Camera.Main is not { } camera)
            return;

        Gui.Depth = Depth;
        Style.FontSize = ScreenScale.Pixels(ScaleFactor);
        foreach (var entry in Data)
        {
            if (entry.Position.OrNull() is not { } place)
                continue;

            var point = camera.WorldToScreenPoint(place.Position);
            Gui.Label(Rect.Around(new Vector2(point.X, Screen.Height - point.Y), _BoxSize), entry.TranslatedText, Style);
        }
    }

    /// <summary>One text and its place.</summary>
    public sealed class TextScreenData
    {
        /// <summary>A note for whoever edits the scene.</summary>
        public string Name = "";

        /// <summary>Keystrokes on a Persian keyboard, or Persian letters.</summary>
        public string Text = "";

        /// <summary>What follows the text as it is spelt, such as the name of a file; a line that reads from the right ends at the left.</summary>
        public string Unshaped = "";

        public Transform? Position;

        public string TranslatedText { get; internal set; } = "";
    }
}
