/// <summary>Loads the next level some seconds after the hero has come.</summary>
public sealed class LoadNextLevelTrigger : DelayedTrigger
{
    protected override void OnDelayOver() => LevelLoader.Instance?.LoadNextLevel();
}
