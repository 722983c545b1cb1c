/*
 * Carries out transitions, whether asked for by state name or fired by a trigger. Both ways meet
 * in Perform, which schedules the old state's end and the new one's start on the audio clock.
 * CurrentState stays as it is until the frame's hand-over.
 */
namespace Tavren.Framework.Audio;

public partial class AudioController
{
    private AudioTransition? _ActiveTransition;

    /// <summary>Leaves for a state now, whatever else is under way.</summary>
    public void FadeTo(string stateName, float fadeIn, float fadeOut, bool crossFade)
    {
        if (FindState(stateName) is not { } state || state == CurrentState)
            return;

        Perform(new AudioTransition
        {
            Destination = stateName,
            FadeIn = MathF.Max(0, fadeIn),
            FadeOut = MathF.Max(0, fadeOut),
            WaitForBreakPoint = false,
            CrossFade = crossFade,
        });
    }

    private void TakeTriggeredTransition()
    {
        // The first active one in array order wins; if its destination is empty, later ones are
        // not tried.
        var transition = Array.Find(CurrentState?.Transitions ?? [], static transition => transition.TriggerRef is { IsActive: true });
        if (transition is { Destination.Length: > 0 })
            Perform(transition);
    }

    private void Perform(AudioTransition transition)
    {
        var leaving = CurrentState is { IsPlaying: true } ? CurrentState : null;
        var wait = leaving?.TimeToLeave(transition) ?? 0;
        if (_NextState != CurrentState)
            _NextState?.Stop();
        ForgetWhatComesNext();
        (_ActiveTransition, _NextState) = (transition, FindState(transition.Destination));
        _NextStateTW.Begin(wait, Realtime);
        leaving?.EndTime(wait, transition.FadeOut);

        // The wait caps the overlap, so the start is not set before now: with a wait of 2, a
        // fade-in of 3 overlaps by 2.
        var overlap = transition.CrossFade ? MathF.Min(transition.FadeIn, wait) : 0;
        _NextState?.Initialize(transition.FadeIn > AudioState.MINFADETIME);
        _NextState?.StartAt((leaving?.EndDspTime ?? Platform.Audio.Clock) - overlap, transition.FadeIn);
    }
}
