/*
 * Either a routine or a timer polled in OnFrame calls Measure every Frequency seconds. Measure
 * divides the frames since the last reading by the real time passed, then writes the result to the
 * text.
 */
using System.Collections;
using System.Globalization;

namespace Tavren.Framework.Modules;

/// <summary>Measures the frame rate, and shows it in the canvas text on its object.</summary>
public class ShowFPS : DynamicBehaviour
{
    private const int PoorRate = 10;
    private const int GoodRate = 30;

    /// <summary>Seconds between readings.</summary>
    public float Frequency = 0.5f;

    public string Format = "FPS {0:F2}";

    /// <summary>Colours the text by the rate.</summary>
    public bool MaterialColor = true;

    public bool UseRoutine = true;

    private TimeWatch _UpdateTW;
    private long _LastFrameCount;
    private double _LastTime;

    public int FPS { get; private set; }

    protected override void OnFirstFrame()
    {
        (_LastFrameCount, _LastTime) = (Time.Frame, Time.Real);
        // Read only here, so a later change of UseRoutine does not switch the timing.
        if (UseRoutine)
            StartRoutine(FpsRoutine());
        else
            _UpdateTW.Begin(Frequency);
    }

    protected override void OnFrame()
    {
        if (!_UpdateTW.IsEnabledAndOver)
            return;

        Measure();
        _UpdateTW.Begin(Frequency);
    }

    private IEnumerator FpsRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(Frequency);
            Measure();
        }
    }

    private void Measure()
    {
        // Skips a division by zero, leaving FPS as it was. For example, 31 frames in 0.5 seconds
        // give 62.
        if (Time.Real > _LastTime)
            FPS = (int)Math.Round((Time.Frame - _LastFrameCount) / (Time.Real - _LastTime));
        (_LastFrameCount, _LastTime) = (Time.Frame, Time.Real);
        // FPS is already updated, so other code can read it without a text.
        if (GetComponent<CanvasText>() is not { } text)
            return;

        text.Text = string.Format(CultureInfo.InvariantCulture, Format, FPS);
        if (MaterialColor)
            text.Color = FPS < PoorRate ? Color.Red : FPS < GoodRate ? Color.Yellow : Color.Green;
    }
}
