/// <summary>A rocket that has no cannon to announce it, and so makes its own sound.</summary>
public sealed class KillerSelf : Killer
{
    public AudioClip? FireClip;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Effect.Play(GetComponent<AudioSource>(), FireClip);
    }
}
