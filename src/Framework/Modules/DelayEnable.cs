/*
 * Reschedule starts the watch and disables the component, and OnFrame enables it again once Delay
 * has passed.
 */
namespace Tavren.Framework.Modules;

/// <summary>Switches another component of its object off for a moment after each enable.</summary>
public abstract class DelayEnable<T>(bool useRealTime) : DynamicBehaviour
    where T : Component
{
    public float Delay = 0.05f;

    private TimeWatch _StartTW;

    public void Reschedule()
    {
        _StartTW.Begin(Delay, useRealTime);
        GetComponent<T>()?.Enabled = false;
        Enabled = true;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Reschedule();
    }

    protected override void OnFrame()
    {
        if (!_StartTW.IsEnabledAndOver)
            return;

        // Ending the watch makes later frames return at the test above, so the component is
        // switched on once per wait.
        _StartTW.End();
        GetComponent<T>()?.Enabled = true;
    }
}
