/*
 * Keeps a playhead for the current state and, during a fade, one for the state being entered.
 * Advance takes at most one open transition, moves the playheads, ends a finished fade and then
 * sends clip events; Sample reads the resulting pose. The parameters array comes from the creator,
 * and taking a transition clears triggers in it.
 */
namespace Tavren.Platform;

/// <summary>Runs one layer's state machine. During a transition the current state is still its source.</summary>
internal sealed class LayerPlayer(AnimatorLayer layer, AnimatorController controller, float[] parameters)
{
    private Playhead _Current = new(layer.Default);
    private Playhead? _Next;
    private float _FadeLength;
    private float _FadeTime;

    public AnimatorLayer Layer => layer;

    public float Weight { get; set; } = 1;

    public bool IsInTransition => _Next is not null;

    public AnimatorStateInfo Current => _Current.Info;

    public AnimatorStateInfo Next => _Next?.Info ?? default;

    public void Reset() => (_Current, _Next) = (new Playhead(layer.Default), null);

    /// <summary>
    /// A fade begun during another starts from the state being entered and drops the older source.
    /// With 0 seconds the switch is immediate and _Next is null, so Sample doesn't divide by a zero
    /// length.
    /// </summary>
    public void FadeTo(AnimatorState state, float seconds, float normalizedTime = 0)
    {
        var playhead = new Playhead(state, normalizedTime * state.Clip.Length);
        (_Current, _Next) = seconds > 0 ? (_Next ?? _Current, playhead) : (playhead, (Playhead?)null);
        (_FadeLength, _FadeTime) = (seconds, 0);
    }

    public void Advance(float deltaTime, GameObject listener)
    {
        // Transitions from any state can interrupt a fade; the state's own wait until it ends. The
        // state being entered, or else the current one, is excluded so that it doesn't restart
        // while its conditions hold.
        if (!TakeFirstOpen(layer.FromAnyState, except: (_Next ?? _Current).State) && _Next is null)
            TakeFirstOpen(_Current.State.Transitions, except: null);

        var (current, next) = (_Current, _Next);
        var (movedCurrent, movedNext) = (Moved(current, deltaTime), next is null ? next : Moved(next.Value, deltaTime));
        // A fade started in this call already counts this step: one of 0.25 seconds ends on the
        // third step of 0.1.
        _FadeTime += deltaTime;
        (_Current, _Next) = movedNext is { } arrived && _FadeTime >= _FadeLength ? (arrived, null) : (movedCurrent, movedNext);

        // Last, because a listener may send the layer somewhere else.
        current.State.Clip.SendEvents(listener, current.Time, movedCurrent.Time);
        next?.State.Clip.SendEvents(listener, next.Value.Time, movedNext!.Value.Time);
    }

    /// <summary>Lays this layer's value for a channel over that of the layers below.</summary>
    public float Sample(int index, float below)
    {
        // A clip without this channel gives the value below. With linear blending, 4 below, 10 in
        // the current clip and nothing in the next, a half-done fade gives 7, which a Weight of
        // 0.5 turns into 5.5.
        var channel = controller.Channels[index];
        var value = _Current.Sample(index) ?? below;
        if (_Next is { } next)
            value = channel.Blend(value, next.Sample(index) ?? below, _FadeTime / _FadeLength);
        return channel.Blend(below, value, Weight);
    }

    /// <summary>
    /// The time isn't wrapped here, so it can pass the clip's length and reach exit times above 1.
    /// </summary>
    private Playhead Moved(Playhead playhead, float deltaTime)
    {
        var state = playhead.State;
        return playhead with
        {
            Time = playhead.Time + deltaTime * state.Speed * (state.SpeedParameter < 0 ? 1 : parameters[state.SpeedParameter])
        };
    }

    private bool TakeFirstOpen(AnimatorTransition[] transitions, AnimatorState? except)
    {
        foreach (var transition in transitions)
        {
            if (ReferenceEquals(transition.To, except) || !IsOpen(transition))
                continue;

            // Triggers are cleared only once the whole transition is open, so one that fails
            // leaves them set for another.
            foreach (var condition in transition.Conditions)
            {
                if (controller.Parameters[condition.Parameter].Kind == AnimatorParameterKind.Trigger)
                    parameters[condition.Parameter] = 0;
            }

            FadeTo(transition.To, transition.Duration);
            return true;
        }

        return false;
    }

    private bool IsOpen(AnimatorTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (!condition.Holds(parameters))
                return false;
        }

        return transition.ExitTime is not { } exit || Current.NormalizedTime >= exit;
    }

    private readonly record struct Playhead(AnimatorState State, double Time = 0)
    {
        public AnimatorStateInfo Info => new(State.FullPathHash, State.NameHash, (float)(Time / State.Clip.Length));

        public float? Sample(int channel) => State.Clip.Sample(channel, Time);
    }
}
