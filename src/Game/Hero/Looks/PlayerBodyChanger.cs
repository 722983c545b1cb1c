/// <summary>Flickers between the hero's two bodies while the game's time stands still.</summary>
public sealed class PlayerBodyChanger : DynamicBehaviour
{
    /// <summary>Real seconds for which each body shows.</summary>
    public float StepTime = 0.08f;

    /// <summary>How often it goes back and forth.</summary>
    public int StepCount = 5;

    private PlayerBody _SourceBody = null!;
    private PlayerBody _DestBody = null!;
    private int _StepCounter;
    private TimeWatch _StepTW;

    public void Change(PlayerBody sourceBody, PlayerBody destBody)
    {
        TimeFreeze.Hold(this);
        Enabled = true;
        (_SourceBody, _DestBody) = (sourceBody, destBody);
        _StepCounter = 0;
        ShowStep();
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

        _StepCounter++;
        ShowStep();
        if (_StepCounter < 2 * StepCount)
            return;

        Enabled = false;
        TimeFreeze.Release(this);
    }

    private void ShowStep()
    {
        _SourceBody.SetEnable(int.IsOddInteger(_StepCounter));
        _DestBody.SetEnable(int.IsEvenInteger(_StepCounter));
        _StepTW.Begin(StepTime, useRealTime: true);
    }
}
