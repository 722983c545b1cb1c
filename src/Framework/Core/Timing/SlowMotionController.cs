/*
 * Turns a Global.SlowMotion request into changes of time scale, physics step and pitch. The
 * handler copies the request, saves the current values and starts two real-time watches, one for
 * the whole motion and one for the freeze at its start. OnFrame then applies the slowed values
 * anew each frame until the motion watch is over, when Finish restores the saved ones and disables
 * the controller.
 */
using Tavren.Framework.Audio;

namespace Tavren.Framework;

/// <summary>Serves <see cref="Global.SlowMotion"/>: slows time, physics and pitch for a span of real time, then puts them back.</summary>
[OneInstance]
public partial class SlowMotionController : DynamicBehaviour
{
    private SlowMotionInfo? _Info;
    private TimeWatch _MotionTW;
    private TimeWatch _FreezeTW;
    private bool _Paused;
    private float _TimeLeftWhenPaused;
    private float _FreezTimeLeftWhenPaused;
    private float _PreFixedDeltaTime;
    private float _PreTimeScale;
    private float _PrePitch;

    public event EventHandler? StartSlowMotion;
    public event EventHandler? EndSlowMotion;

    /// <summary>The time scale that this controller applied last.</summary>
    public float TimeScale { get; private set; } = 1;

    public bool IsSlowingMotion => _MotionTW.IsEnabled;
    public float TimeLeft => _MotionTW.TimeLeft;
    public float Percent => IsSlowingMotion ? _MotionTW.Percent : 1;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Instance is null)
        {
            Instance = this;
            return;
        }

        Log.Warning("More thn on instance of Tavren.SlowMotionController object found");
        GameObject.Destroy();
    }

    protected override void HookEvents()
    {
        base.HookEvents();
        // Hooked from creation to destruction, not just while enabled, so a request still reaches
        // the controller that Finish has disabled.
        Global.SlowMotion += Global_SlowMotion;
    }

    protected override void UnhookEvents()
    {
        base.UnhookEvents();
        Global.SlowMotion -= Global_SlowMotion;
    }

    protected override void OnDestroyed()
    {
        // The next scene's root resets the time scale, but nothing else would put the physics step back.
        if (IsSlowingMotion)
            RestoreTime();
        base.OnDestroyed();
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            Pause();
        else
            Advance();
        base.OnFrame();
    }

    protected virtual void OnStartSlowMotion() => StartSlowMotion?.Invoke(this, EventArgs.Empty);

    protected virtual void OnEndSlowMotion() => EndSlowMotion?.Invoke(this, EventArgs.Empty);

    private void Global_SlowMotion(object? sender, SlowMotionEventArgs? args)
    {
        // A request during a running motion is dropped; accepting it would save the slowed values
        // as the ones to restore.
        if (IsSlowingMotion || args?.Motion is null)
            return;

        _Info = new SlowMotionInfo(args.Motion);
        // A freeze of 3 in a duration of 2 becomes 2. The copy takes the change, not the sender's
        // request.
        _Info.Freez = Math.Min(_Info.Freez, _Info.Duration);
        _MotionTW.Begin(_Info.Duration, useRealTime: true);
        _FreezeTW.Begin(_Info.Freez, useRealTime: true);
        _Paused = false;
        Enabled = true;

        _PreFixedDeltaTime = Time.PhysicsStep;
        _PreTimeScale = Time.Scale;
        _PrePitch = PitchController.Instance?.Pitch ?? 1;
        TimeScale = _Info.TimeScale;
        OnStartSlowMotion();
    }

    private void Pause()
    {
        if (_Paused)
            return;
        _Paused = true;
        // The real clock runs on through a pause, so the time left is kept here and the watches
        // begin again with it in Resume.
        _TimeLeftWhenPaused = _MotionTW.TimeLeft;
        _FreezTimeLeftWhenPaused = _FreezeTW.TimeLeft;
    }

    private void Resume()
    {
        _Paused = false;
        // With nothing left the watch is not restarted, so an idle controller stays idle after a
        // pause.
        if (_TimeLeftWhenPaused > 0)
            _MotionTW.Begin(_TimeLeftWhenPaused, useRealTime: true);
        if (_FreezTimeLeftWhenPaused > 0)
            _FreezeTW.Begin(_FreezTimeLeftWhenPaused, useRealTime: true);
    }

    private void Advance()
    {
        if (_Paused)
            Resume();
        if (_Info is null)
            return;
        if (_MotionTW.IsOver)
        {
            Finish();
            return;
        }

        PitchController.Instance?.Pitch = _Info.Pitch;
        Time.Scale = TimeScale = _FreezeTW.IsOver ? _Info.TimeScale : 0;
        // Derived from the saved step, not the current one, which would shrink every frame: 0.02
        // at a scale of 0.2 stays 0.004.
        Time.PhysicsStep = _PreFixedDeltaTime * TimeScale;
    }

    private void Finish()
    {
        PitchController.Instance?.Pitch = _PrePitch;
        RestoreTime();
        Enabled = false;
        _MotionTW.End();
        _Info = null;
        // Raised last, when the controller is idle again, so a handler may request the next motion
        // at once.
        OnEndSlowMotion();
    }

    private void RestoreTime()
    {
        Time.Scale = TimeScale = _PreTimeScale;
        Time.PhysicsStep = _PreFixedDeltaTime;
    }
}
