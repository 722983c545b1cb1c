/// <summary>Hides its object from a player who has not yet finished the game.</summary>
public sealed class DisableIfNotFinished : Component
{
    protected override void OnFirstFrame() => GameObject.SetActive(SaveGameManager.IsGameFinished);
}
