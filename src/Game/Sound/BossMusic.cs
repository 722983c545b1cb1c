/// <summary>Starts the boss's music when the hero comes near.</summary>
public sealed class BossMusic : Component
{
    /// <summary>
    /// World units along X alone; height plays no part in the test below.
    /// </summary>
    private const float HearingDistance = 20;

    public AudioClip? StartMusic;
    public AudioClip? Music;
    public AudioClip? FastMusic;

    private bool _IsPlayed;

    protected override void OnFrame()
    {
        if (Player.Instance is not { } player || MusicPlayer.Instance is not { } music || GameTimer.Instance is not { } timer)
            return;
        // The difference is signed, so a hero at 81 wakes a boss at 100, and so does one anywhere
        // to the right of him.
        if (Transform.X - player.Transform.X >= HearingDistance)
            return;

        Enabled = false;
        if (_IsPlayed)
            return;

        _IsPlayed = true;
        // Handing over both themes first lets a later hurry jingle go on with the boss's fast
        // theme.
        music.ChangeThemes(Music, FastMusic);
        music.PlayScheduled(StartMusic, timer.Harry ? FastMusic : Music);
    }
}
