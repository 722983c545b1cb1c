/// <summary>Lets its object lie for a while, then blink, then vanish.</summary>
public sealed class BlinkDead : DynamicBehaviour
{
    /// <summary>Seconds of blinking.</summary>
    public float DeadTime = 2;
    public float BlinkStep = 0.1f;

    /// <summary>Seconds before the blinking.</summary>
    public float Delay = 1;

    private TimeWatch _DelayTW;
    private TimeWatch _DeadTW;
    private TimeWatch _StepTW;
    private bool _IsDead;
    private Renderer[] _Renderers = [];

    public void Die()
    {
        _DelayTW.Begin(Delay);
        _IsDead = true;
        Enabled = true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Enabled = false;
        _Renderers = GetComponentsInChildren<Renderer>();
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused || _DelayTW.IsEnabledButNotOver)
            return;

        if (!_IsDead)
        {
            Enabled = false;
            return;
        }

        // The blinking starts in the frame in which the stillness ends.
        if (_DelayTW.IsEnabled)
        {
            _DelayTW.End();
            _DeadTW.Begin(DeadTime);
        }

        if (_DeadTW.IsOver)
        {
            DestroySelf();
        }
        else if (_StepTW.IsOver)
        {
            foreach (var renderer in _Renderers)
                renderer.Enabled = !renderer.Enabled;
            _StepTW.Begin(BlinkStep);
        }
    }
}
