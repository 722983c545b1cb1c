/*
 * Entry raises the slow-motion request only for a positive Duration, but reports having acted
 * either way.
 */
namespace Tavren.Framework.Triggers;

/// <summary>Asks for slow motion.</summary>
public class SlowMotionTrigger : Trigger
{
    public SlowMotionInfo Motion = new();

    protected override bool OnEnter(Collider other)
    {
        if (Motion.Duration > 0)
            Global.RaiseSlowMotion(this, Motion);
        return true;
    }
}
