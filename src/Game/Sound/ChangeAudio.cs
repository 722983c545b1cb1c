/// <summary>The sounds of the room that a check point lies in.</summary>
public sealed class ChangeAudio : Component
{
    public AudioClip? Music;
    public AudioClip? FastMusic;
    public AudioClip? DamageSound;

    public void Change()
    {
        PlayerSounds.Instance?.Damage = DamageSound;
        MusicPlayer.Instance?.ChangeThemes(Music, FastMusic);
        MusicPlayer.Instance?.PlayCurrentMusic(delay: true);
    }
}
