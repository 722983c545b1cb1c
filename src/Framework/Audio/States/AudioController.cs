namespace Tavren.Framework.Audio;

/// <summary>
/// Plays music as a state machine of stretches of clips. Every join is scheduled ahead on the audio clock, so that it is exact to the
/// sample; the frame's timers only decide when to schedule.
/// </summary>
public partial class AudioController : DynamicBehaviour
{
    /// <summary>Seconds from the first frame to the first sound.</summary>
    private const float StartLead = 1;

    public AudioState[] States = [];
    public string[] Triggers = [];
    public string DefaultState = "";

    /// <summary>Kept for an editing tool, like the pans.</summary>
    public float Zoom = 1;

    public float PanX;
    public float PanY;
    public float VolumeFactor = 1;

    /// <summary>How long before a state's end the next is scheduled.</summary>
    public float BufferTime = 2;

    /// <summary>How long before the next state's start the current one is cut off.</summary>
    public float NextStateFix = 0.02f;

    public bool Realtime;

    private readonly Dictionary<string, Trigger> _TriggersMap = [];
    private AudioState? _NextState;
    private TimeWatch _NextStateTW;
    private TimeWatch _ScheduleNextStateTW;

    public AudioState? CurrentState { get; private set; }

    /// <summary>The game's clock can run ahead of the audio clock, and a state that is handed over too soon could be cut short.</summary>
    private bool IsHandOverDue =>
        _NextStateTW.IsEnabled && (_NextState is null || (_NextStateTW.IsOver && Platform.Audio.Clock >= _NextState.StartDspTime));

    public Trigger? this[string name] => _TriggersMap.GetValueOrDefault(name);

    /// <summary>Falls silent, and makes the default state current without playing it.</summary>
    public void Stop()
    {
        _NextState?.Stop();
        CurrentState?.Stop();
        ResetAllTriggers();
        ForgetWhatComesNext();
        CurrentState = FindState(DefaultState);
    }

    public void ResetAllTriggers()
    {
        foreach (var trigger in _TriggersMap.Values)
            trigger.Reset();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var name in Triggers)
            _TriggersMap.Add(name, new Trigger(name));

        foreach (var state in States)
        {
            state.Validate(GameObject.AddComponent<AudioSource>());
            foreach (var transition in state.Transitions)
                transition.TriggerRef = this[transition.Trigger];
        }

        CurrentState = FindState(DefaultState);
        if (CurrentState is null)
            Log.Error("Default state not found");
    }

    protected override void OnFirstFrame()
    {
        GetComponent<PitchListener>()?.RelinkAudios();
        CurrentState?.Initialize(fadeIn: false);
        CurrentState?.StartTime(StartLead, fadeIn: 0);
        PlanChain(StartLead);
    }

    protected override void OnFrame()
    {
        if (IsHandOverDue)
        {
            HandOver();
        }
        else if (!_NextStateTW.IsEnabled && _ScheduleNextStateTW.IsEnabled && _ScheduleNextStateTW.TimeLeft < BufferTime)
        {
            _ScheduleNextStateTW.End();
            ScheduleNextState(CurrentState!, CurrentState!.EndDspTime);
        }

        CurrentState?.Update(VolumeFactor);
        if (_ActiveTransition is null)
            TakeTriggeredTransition();
        _NextState?.Update(VolumeFactor);
    }

    private AudioState? FindState(string name) => Array.Find(States, state => state.Name == name);

    private void HandOver()
    {
        var next = _NextState;
        _ActiveTransition?.TriggerRef?.Reset();
        ForgetWhatComesNext();
        if (next is null)
            return;

        CurrentState = next;
        PlanChain(lead: 0);
    }

    private void ForgetWhatComesNext()
    {
        (_NextState, _ActiveTransition) = (null, null);
        _NextStateTW.End();
        _ScheduleNextStateTW.End();
    }

    private void PlanChain(float lead)
    {
        if (CurrentState is not { NextState.Length: > 0 } state)
            return;

        // The frame that hands over is a little late, so the audio clock says how much of a sounding state is really left.
        var end = state.Clip is null ? Platform.Audio.Clock + lead : state.EndDspTime;
        var left = end - Platform.Audio.Clock;
        if (left > BufferTime)
            _ScheduleNextStateTW.Begin((float)left, Realtime);
        else
            ScheduleNextState(state, end);
    }

    private void ScheduleNextState(AudioState current, double joinTime)
    {
        current.EndAt(joinTime - NextStateFix);
        _NextState = FindState(current.NextState);
        if (_NextState is null)
            return;

        _NextStateTW.Begin((float)(joinTime - Platform.Audio.Clock), Realtime);
        _NextState.Initialize(fadeIn: false);
        _NextState.StartAt(joinTime, fadeIn: 0);
    }

    /// <summary>A named flag that fires transitions. It stays active until the one that it fired has handed over.</summary>
    public sealed class Trigger(string name)
    {
        public string Name => name;

        public bool IsActive { get; private set; }

        public void Set() => IsActive = true;

        public void Reset() => IsActive = false;
    }
}
