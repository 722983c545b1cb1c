/// <summary>Has the hero walk into the level by himself, with the clock stopped.</summary>
public sealed class ForceRightOnStart : Component
{
    protected override void OnFirstFrame()
    {
        GameInput.ForceRight = true;
        GameTimer.Instance?.Pause();
    }
}
