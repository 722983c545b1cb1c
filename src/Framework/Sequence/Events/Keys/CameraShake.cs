/*
 * Packs the authored settings into a CameraShakeParams and raises it through Global, with this key
 * as the sender and Source's position as the place; it moves no camera itself.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Asks the cameras to shake.</summary>
[CustomEvent("CameraShake", "Signal")]
public class CameraShake : EventKey
{
    [Authored]
    public Transform? Source { get; set; }

    [Authored]
    public Vector3 Intensity { get; set; } = new(0.05f, 0.1f, 0);

    [Authored]
    public float Roll { get; set; } = 0.5f;

    [Authored]
    public float Duration { get; set; } = 1;

    [Authored]
    public float Range { get; set; } = 50;

    [Authored]
    public bool ByDistance { get; set; } = true;

    [Authored]
    public float TickTime { get; set; } = 0.1f;

    [Authored]
    public float Smoothing { get; set; } = 50;

    public override void FireEvent()
    {
        var shake = new CameraShakeParams
        {
            Intensity = Intensity,
            Roll = Roll,
            Duration = Duration,
            Range = Range,
            ByDistance = ByDistance,
            TickTime = TickTime,
            Smoothing = Smoothing,
        };
        // A missing Source is no error: the place sent is then Vector3.Zero, and no warning is
        // logged.
        Global.RaiseCameraShake(this, shake, Source.OrNull()?.Position ?? Vector3.Zero);
    }
}
