/// <summary>Plays the level's themes on its first sound source and its jingles on the second, and pauses both with the game.</summary>
[OneInstance]
public sealed partial class MusicPlayer : DynamicBehaviour
{
    private const float StartDelay = 0.5f;

    public AudioClip? Music;
    public AudioClip? FastMusic;
    public AudioClip? Dead;
    public AudioClip? HarryUp;
    public AudioClip? StarInvincible;
    public AudioClip? Flag;

    private AudioSource _Audio1 = null!;
    private AudioSource _Audio2 = null!;
    private AudioPause _Pause1;
    private AudioPause _Pause2;
    private float _AudioNormalizedTime;
    private TimeWatch _DelayPlay;

    public void PlayMusic(bool delay) => PlayTheme(Music, delay);

    public void PlayFastMusic(bool delay) => PlayTheme(FastMusic, delay);

    /// <summary>Plays the fast theme when time is short, and the ordinary one otherwise.</summary>
    public void PlayCurrentMusic(bool delay) => PlayTheme(GameTimer.Instance is { Harry: true } ? FastMusic : Music, delay);

    /// <summary>Stops the music and takes another room's themes.</summary>
    public void ChangeThemes(AudioClip? music, AudioClip? fastMusic)
    {
        Stop();
        (Music, FastMusic) = (music, fastMusic);
    }

    public void PlayStar()
    {
        StopTheme();
        _Audio1.Clip = StarInvincible;
        _Audio1.Play();
    }

    /// <summary>Plays the hurry jingle, then takes up the tune in the fast theme where it was left.</summary>
    public void PlayHarryUp()
    {
        if (_Audio1 is { IsPlaying: true, Clip.Length: > 0 and var length })
            _AudioNormalizedTime = Maths.Repeat(_Audio1.Time, length) / length;
        PlayAfterJingle(HarryUp, FastMusic, _AudioNormalizedTime);
    }

    /// <summary>The last thing to be heard in the scene.</summary>
    public void PlayDead()
    {
        PlayJingle(Dead);
        Enabled = false;
    }

    public void PlayFlag() => PlayJingle(Flag);

    /// <summary>Plays an intro, and a theme from the very sample at which that ends.</summary>
    public void PlayScheduled(AudioClip? startMusic, AudioClip? music) => PlayAfterJingle(startMusic, music, 0);

    public void Stop()
    {
        StopTheme();
        _Audio2.Stop();
        _Pause2 = default;
    }

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
        var sources = GetComponents<AudioSource>();
        (_Audio1, _Audio2) = (sources[0], sources[1]);
        (_Audio1.Loop, _Audio2.Loop) = (true, false);
        _Audio1.Bus = _Audio2.Bus = AudioBus.Music;
    }

    protected override void OnFrame()
    {
        _Pause1.Follow(_Audio1);
        _Pause2.Follow(_Audio2);
        if (Global.IsGamePaused || !_DelayPlay.IsEnabledAndOver)
            return;

        _DelayPlay.End();
        _Audio1.Play();
    }

    private void StopTheme()
    {
        _DelayPlay.End();
        _Audio1.Stop();
        _Pause1 = default;
    }

    private void PlayTheme(AudioClip? theme, bool delay)
    {
        if (_Audio1.IsPlaying && _Audio1.Clip == theme)
            return;

        Stop();
        _Audio1.Clip = theme;
        _DelayPlay.Begin(delay ? StartDelay : 0);
    }

    private void PlayJingle(AudioClip? jingle)
    {
        Stop();
        _Audio2.Clip = jingle;
        _Audio2.Play();
    }

    private void PlayAfterJingle(AudioClip? jingle, AudioClip? theme, float share)
    {
        PlayJingle(jingle);
        _Audio1.Clip = theme;
        _Audio1.Time = share * (theme?.Length ?? 0);
        _Audio1.PlayScheduled(Audio.Clock + (jingle?.Length ?? 0));
    }
}
