/*
 * Raises a slow-motion request through Global with the authored values when fired; it changes no
 * time scale itself.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Asks for a freeze and then slow motion.</summary>
[CustomEvent("SlowMotion", "Time")]
public class CameraSlowMotion : EventKey
{
    [Authored]
    public float Freez { get; set; }

    /// <summary>
    /// A length, not a rate: it is passed on as Duration, while TimeScale carries the rate.
    /// </summary>
    [Authored]
    public float SlowMotion { get; set; } = 2;

    [Authored]
    public float TimeScale { get; set; } = 0.2f;

    [Authored]
    public float Pitch { get; set; } = 0.5f;

    public override void FireEvent()
    {
        var info = new SlowMotionInfo { Freez = Freez, Duration = SlowMotion, TimeScale = TimeScale, Pitch = Pitch };
        Global.RaiseSlowMotion(this, info);
    }
}
