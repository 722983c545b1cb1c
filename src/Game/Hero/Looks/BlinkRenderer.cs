/// <summary>Makes the renderers on and under its object blink for a while.</summary>
public sealed class BlinkRenderer : DynamicBehaviour
{
    private const float LeadIn = 0.1f;

    public float BlinkStep = 0.1f;

    private float _Time;
    private TimeWatch _DelayTW;
    private TimeWatch _TimeTW;
    private TimeWatch _StepTW;
    private Renderer[] _Renderers = [];

    /// <summary>
    /// A call during a blink starts it over. The lead-in comes on top of the time, so 2 seconds
    /// take about 2.1, the first 0.1 of them fully visible.
    /// </summary>
    public void Blink(float time)
    {
        _Time = time;
        ShowAll();
        _DelayTW.Begin(LeadIn);
        Enabled = true;
    }

    /// <summary>Stops at once, leaving the renderers as they are.</summary>
    public void Ignore() => Enabled = false;

    protected override void OnCreated()
    {
        base.OnCreated();
        _Renderers = GetComponentsInChildren<Renderer>();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused || _DelayTW.IsEnabledButNotOver)
            return;

        // The end of the lead-in only starts the main watch; the flipping waits for a later frame.
        if (_DelayTW.IsEnabled)
        {
            _DelayTW.End();
            _TimeTW.Begin(_Time);
        }
        else if (_TimeTW.IsOver)
        {
            // After an odd number of flips the renderers would otherwise stay hidden.
            ShowAll();
            Enabled = false;
        }
        else if (_StepTW.IsOver)
        {
            // Each flips its own state, so they keep in step because Blink has shown them all
            // first.
            foreach (var renderer in _Renderers)
                renderer.Enabled = !renderer.Enabled;
            _StepTW.Begin(BlinkStep);
        }
    }

    private void ShowAll()
    {
        foreach (var renderer in _Renderers)
            renderer.Enabled = true;
    }
}
