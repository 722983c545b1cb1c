using Tavren.Framework.UI;

namespace Tavren.Framework.Sequence;

/// <summary>Lets the player skip the cut scene on its object, after which its check point puts the scene as the ending would.</summary>
public class MatineeBreak : DynamicBehaviour
{
    /// <summary>The screen is dark this long before the break.</summary>
    private const float DarkTime = 0.2f;

    public FadeScreen? FadeScreen;

    /// <summary>The play time before which it cannot be skipped.</summary>
    public float StartDelay = 2;

    public Key BreakKey = Key.Escape;
    public float KeyHoldTime;

    /// <summary>Seconds from the start of the fade to the break.</summary>
    public float Delay;

    public bool PauseOnBreak;

    private CheckPoint _CheckPoint = null!;
    private TimeWatch _BreakDelay;
    private TimeWatch _KeyHoldTW;

    public Matinee Matinee { get; private set; } = null!;

    protected virtual void BreakStart()
    {
        if (PauseOnBreak)
            Matinee.Pause();
        FadeScreen?.Fading?.FadeOutTime = Delay - DarkTime;
        FadeScreen?.Fading?.FadeToOne();
    }

    protected virtual void Break()
    {
        Matinee.Stop(rollBack: false);
        _CheckPoint.Apply();
        FadeScreen?.Fading?.FadeToZero();
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        Matinee = GetComponent<Matinee>() ?? throw new InvalidOperationException("MatineeBreak needs a Matinee component");
        _CheckPoint = GetComponent<CheckPoint>() ?? throw new InvalidOperationException("MatineeBreak needs a CheckPoint component");
    }

    protected override void OnFrame()
    {
        if (_BreakDelay.IsEnabledAndOver)
        {
            Break();
            _BreakDelay.End();
            Enabled = false;
        }
        else if (!_BreakDelay.IsEnabled && Matinee is { IsPlaying: true } && Matinee.PlaybackTime > StartDelay)
        {
            WatchKey();
        }
    }

    private void WatchKey()
    {
        if (!Input.IsHeld(BreakKey))
        {
            _KeyHoldTW.End();
        }
        else if (!_KeyHoldTW.IsEnabled)
        {
            _KeyHoldTW.Begin(KeyHoldTime);
        }
        else if (_KeyHoldTW.IsOver)
        {
            _KeyHoldTW.End();
            BreakStart();
            _BreakDelay.Begin(Delay);
        }
    }
}
