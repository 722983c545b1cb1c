/// <summary>Loads the next level some seconds after the hero has come.</summary>
public sealed class LoadNextLevelTrigger : Trigger
{
    public float Delay;

    private TimeWatch _DelayTW;

    protected override bool OnEnter(Collider other)
    {
        _DelayTW.Begin(Delay);
        return true;
    }

    protected override void OnFrame()
    {
        if (!_DelayTW.IsEnabledAndOver)
            return;

        _DelayTW.End();
        LevelLoader.Instance?.LoadNextLevel();
    }
}
