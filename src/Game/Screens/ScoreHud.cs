using System.Globalization;

/// <summary>The points that float up from where they were earned. In a scene without one, none are shown.</summary>
[OneInstance]
public sealed partial class ScoreHud : DynamicBehaviour
{
    private const float LabelDelay = 0.1f;
    private const float LabelSize = 20;

    public GuiStyle Style = new();

    /// <summary>How fast and how far a label rises, in world units.</summary>
    public float Speed = 0.3f;
    public float Height = 0.5f;

    /// <summary>The font size as a share of the mean of the screen's sides.</summary>
    public float FontScale = 0.1f;

    private readonly List<ScoreUI> _Labels = [];

    /// <summary>Shows points that rise by <paramref name="height"/> and then stay.</summary>
    public static void ShowScore(Vector3 position, float height, int score, float speed)
    {
        if (score > 0)
            Instance?.Add(new ScoreUI(position, height, Shape(score), speed, Fade: false));
    }

    /// <summary>Shows points that fade as they rise from <paramref name="offset"/> above a place.</summary>
    public static void ShowScore(Vector3 pos, int score, float offset)
    {
        if (score > 0 && Player.Instance is not null)
            ShowScore(pos, Shape(score), offset);
    }

    /// <summary>Shows a text, which must already be shaped for display, in the same way.</summary>
    public static void ShowScore(Vector3 pos, string score, float offset) =>
        Instance?.Add(new ScoreUI(pos + Vector3.Up * offset, Instance.Height, score, Instance.Speed, Fade: true));

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused || _Labels.Count == 0)
            return;

        Style.FontSize = (int)(FontScale * (Screen.Width + Screen.Height) / 2);
        foreach (var label in _Labels)
        {
            if (label.DelayTW.IsOver)
                label.Y = MathF.Min(label.Y + label.Speed * Time.Delta, label.Height);
        }

        _Labels.RemoveAll(static label => label.Fade && label.Y >= label.Height);
    }

    protected override void OnGuiPass()
    {
        if (_Labels.Count == 0 || Camera.Main is not { } camera)
            return;

        foreach (var label in _Labels)
        {
            if (!label.DelayTW.IsOver)
                continue;

            var point = camera.WorldToScreenPoint(label.Position + Vector3.Up * label.Y);
            Gui.Color = Color.White.Faded(label.Fade ? 1 - label.Y / label.Height : 1);
            Gui.Label(new Rect(point.X - LabelSize / 2, Screen.Height - point.Y - LabelSize / 2, LabelSize, LabelSize), label.Text, Style);
        }
    }

    private static string Shape(int score) => PersianText.Convert(score.ToString(CultureInfo.InvariantCulture));

    private void Add(ScoreUI label)
    {
        label.DelayTW.Begin(LabelDelay);
        _Labels.Add(label);
    }

    private sealed record ScoreUI(Vector3 Position, float Height, string Text, float Speed, bool Fade)
    {
        public TimeWatch DelayTW;

        /// <summary>How far it has risen.</summary>
        public float Y;
    }
}
