namespace Tavren.Platform;

/// <summary>Curves over time for the channels of one <see cref="AnimatorController"/>, and the messages sent on the way.</summary>
internal sealed record AnimationClip(float Length, bool Loops, Dictionary<int, Curve> Tracks, ClipEvent[] Events)
{
    /// <summary>Stands in for a state's missing clip, so that its exit time counts seconds.</summary>
    public static AnimationClip Empty { get; } = new(1, Loops: false, [], []);

    /// <summary>The channel's value after some seconds of play, or null when the clip does not key it.</summary>
    public float? Sample(int channel, double time) =>
        Tracks.TryGetValue(channel, out var curve)
            ? curve.Evaluate((float)(Loops ? time - Math.Floor(time / Length) * Length : time))
            : null;

    /// <summary>Sends the events from the first time up to, but not including, the second.</summary>
    public void SendEvents(GameObject target, double from, double to)
    {
        if (Events.Length == 0)
            return;

        for (var start = Loops ? Math.Max(0, Math.Floor(from / Length) - 1) * Length : 0; start < to; start = Loops ? start + Length : to)
        {
            foreach (var (time, method, argument, place) in Events)
            {
                if (start + time >= from && start + time < to && target.ActiveInHierarchy && !target.SendMessage(method, argument))
                    throw place.Error($"nothing on '{target.Name}' has a method '{method}'");
            }
        }
    }
}

internal sealed record ClipEvent(float Time, string Method, object? Argument, ContentNode Place);
