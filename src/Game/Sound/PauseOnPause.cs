/// <summary>Pauses its object's sound source with the game.</summary>
public sealed class PauseOnPause : Component
{
    private AudioSource _Audio = null!;
    private AudioPause _Pause;

    protected override void OnCreated() => _Audio = RequireComponent<AudioSource>();

    protected override void OnFrame() => _Pause.Follow(_Audio);
}
