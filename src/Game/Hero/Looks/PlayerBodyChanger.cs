/// <summary>Flickers between the hero's two bodies while the game's time stands still.</summary>
public sealed class PlayerBodyChanger : DynamicBehaviour
{
    /// <summary>Real seconds for which each body shows.</summary>
    public float StepTime = 0.08f;

    /// <summary>How often it goes back and forth.</summary>
    public int StepCount = 5;

    private PlayerBody _SourceBody = null!;
    private PlayerBody _DestBody = null!;

    /// <summary>Steps for which the new body shows before the flicker begins.</summary>
    private int _ChangeDelay;
    private int _StepCounter;
    private TimeWatch _StepTW;

    public void Change(PlayerBody sourceBody, PlayerBody destBody)
    {
        TimeFreeze.Hold(this);
        Enabled = true;
        (_SourceBody, _DestBody) = (sourceBody, destBody);
        (_StepCounter, _ChangeDelay) = (0, 1);
        Show(_DestBody, _SourceBody);
        _StepTW.End();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused || !_StepTW.IsOver)
            return;

        if (_ChangeDelay > 0)
        {
            _ChangeDelay--;
        }
        else
        {
            _StepCounter++;
            if (int.IsOddInteger(_StepCounter))
                Show(_SourceBody, _DestBody);
            else
                Show(_DestBody, _SourceBody);
        }

        // Testing for the count being passed, not met, has a count of 0 or less end at once on the new body.
        if (_StepCounter / 2 < StepCount)
        {
            _StepTW.Begin(StepTime, useRealTime: true);
            return;
        }

        _StepTW.End();
        Enabled = false;
        TimeFreeze.Release(this);
    }

    private static void Show(PlayerBody shown, PlayerBody hidden)
    {
        hidden.SetEnable(false);
        shown.SetEnable(true);
    }
}
