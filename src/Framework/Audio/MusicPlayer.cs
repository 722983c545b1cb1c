namespace Tavren.Framework.Audio;

/// <summary>Plays music on its object's audio source, fading one piece out before the next fades in.</summary>
public class MusicPlayer : DynamicBehaviour
{
    public const float EpsilonTime = 0.01f;

    private const float SilentVolume = 0.01f;

    private (AudioClip Clip, float Volume, float FadeInTime)? _Next;
    private Lerp _Fade;

    public AudioSource Audio { get; private set; } = null!;

    /// <summary>The clip that was started last.</summary>
    public AudioClip? LastClip { get; private set; }

    /// <summary>The clip that is already playing fades out and in again without starting over. No clip just fades out.</summary>
    public void Play(AudioClip? clip, float volume, float fadeInTime, float fadeOutTime)
    {
        _Next = clip is null ? null : (clip, volume, fadeInTime);
        FadeTo(0, Audio is { IsPlaying: true, Clip: not null } ? fadeOutTime : 0);
    }

    public void FadeTo(float volume, float fadeTime) => _Fade.Begin(Audio.Volume, volume, fadeTime < EpsilonTime ? 0 : fadeTime);

    protected override void GetReferences()
    {
        base.GetReferences();
        Audio = RequireComponent<AudioSource>();
        Audio.Bus = AudioBus.Music;
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused || !_Fade.IsEnabled)
            return;

        Audio.Volume = _Fade.Value;
        if (_Fade.IsOver)
            FinishFade();
        base.OnFrame();
    }

    private void FinishFade()
    {
        _Fade.End();
        if (_Next is var (clip, volume, fadeInTime))
        {
            _Next = null;
            Start(clip);
            FadeTo(volume, fadeInTime);
        }
        else if (Audio.IsPlaying && Audio.Volume <= SilentVolume)
        {
            Audio.Stop();
        }
    }

    // A piece that has been faded out and stopped must start again even though it was the last one.
    private void Start(AudioClip clip)
    {
        if (clip == LastClip && Audio.IsPlaying)
            return;

        Audio.Stop();
        Audio.Clip = LastClip = clip;
        Audio.Play();
    }
}
