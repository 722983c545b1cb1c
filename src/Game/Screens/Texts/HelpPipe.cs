/*
 * Counts touches that hit the given colliders and, after ClickCount of them, brings up a help
 * label for ViewTime. OnFrame casts a ray from the touch and watches the timer, which CountHits
 * starts; no hits are counted while it runs. OnGuiPass draws the label with the opacity that
 * Fading holds at that moment.
 */
using Tavren.Framework.UI;

/// <summary>
/// Tells a player who keeps tapping a pipe how to enter it. The <see cref="Fading"/> on its object is the text's opacity.
/// </summary>
public sealed class HelpPipe : Component
{
    private const float Reach = 1000;

    public Collider[] Colliders = [];
    public int ClickCount = 3;
    public float ViewTime = 3;
    public GuiStyle TextStyle = new();
    public float FontScale = 0.01f;

    private readonly Frame _Frame = new("F");
    private Fading _Fading = null!;
    private TimeWatch _ViewTW;
    private int _Taps;

    protected override void OnFirstFrame()
    {
        var label = new Label { Text = PersianText.Convert(Captions.PipeHelp), Style = TextStyle };
        _Frame.Grid.WithStars(rows: [7, 2, 6], columns: [1, 3, 1]).Add(label, 1, 1);
        _Fading = RequireComponent<Fading>();
        _Fading.Alpha = 0;
    }

    protected override void OnFrame()
    {
        // The pattern matches exactly one touch, so nothing is counted with two fingers down.
        if (_ViewTW.IsOver && Input.Touches is [var touch] && Camera.Main is { } camera)
            CountHits(camera.ScreenPointToRay(touch.Position));

        if (_ViewTW.IsEnabledAndOver)
        {
            _ViewTW.End();
            _Fading.FadeIn();
        }
    }

    protected override void OnGuiPass()
    {
        if (_Fading.Alpha <= 0)
            return;

        Gui.Color = _Fading.ApplyAlpha(Gui.Color);
        TextStyle.FontSize = ScreenScale.Pixels(FontScale);
        _Frame.OnFullScreenGuiPass();
    }

    private void CountHits(Ray ray)
    {
        foreach (var collider in Colliders)
        {
            // A miss skips the increment and leaves the count as it was. With ClickCount 3, the
            // first two hits only count and the third starts the timer.
            if (!collider.Raycast(ray, out _, Reach) || ++_Taps < ClickCount)
                continue;

            _Taps = 0;
            _ViewTW.Begin(ViewTime);
            _Fading.FadeOut();
        }
    }
}
