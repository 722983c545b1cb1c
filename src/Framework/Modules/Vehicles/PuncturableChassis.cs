/*
 * A wheel's puncture moves the target angles, restarts the timer and enables the component.
 * OnFrame then eases the angles and disables it once the timer is over.
 */
namespace Tavren.Framework.Modules.Vehicles;

/// <summary>Tilts towards each wheel that goes flat, and runs only while it settles.</summary>
public class PuncturableChassis : DynamicBehaviour
{
    private const float SettlingTime = 0.5f;

    public SmoothingParameters PunctureSmoothing = new();

    private Smoothing3D _Euler;
    private TimeWatch _UpdateTW;

    public virtual void NotifyWheelPuncture(PuncturableWheel puncturedWheel)
    {
        // Flat wheels add up: two at (2, 0, 2) tilt the target by (4, 0, 4).
        _Euler.Target += puncturedWheel.PunctureRotation;
        _UpdateTW.Begin(PunctureSmoothing.SmoothTime + SettlingTime);
        Enabled = true;
    }

    protected override void OnFirstFrame()
    {
        Enabled = false;
        _Euler.Reset(Transform.EulerAngles);
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        Transform.EulerAngles = _Euler.Update(PunctureSmoothing);
        Enabled = !_UpdateTW.IsOver;
    }
}
