namespace Tavren.Framework.Audio;

/// <summary>A way out of an <see cref="AudioState"/>.</summary>
public class AudioTransition
{
    public string Destination = "";
    public string Trigger = "";
    public float FadeIn;
    public float FadeOut;
    public bool WaitForBreakPoint = true;

    /// <summary>The destination fades in while the old state is still fading out, not after it.</summary>
    public bool CrossFade;

    public AudioController.Trigger? TriggerRef { get; internal set; }
}
