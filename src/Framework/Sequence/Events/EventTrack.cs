/*
 * Takes its scanning and firing from the base track, but opts out of preview.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Carries the ready-made actions.</summary>
public class EventTrack : EventOrientedTrack
{
    public override TrackType Type => TrackType.Event;

    public override bool ExecuteInEditMode => false;
}
