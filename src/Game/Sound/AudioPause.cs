/// <summary>Pauses a sound source with the game, and resumes it afterwards if it was playing.</summary>
internal struct AudioPause
{
    private bool _Paused;
    private bool _AudioPlaying;

    /// <summary>To be called every frame.</summary>
    public void Follow(AudioSource source)
    {
        if (_Paused == Global.IsGamePaused)
            return;

        _Paused = Global.IsGamePaused;
        if (_Paused)
            _AudioPlaying = source.IsPlaying;

        if (_AudioPlaying && _Paused)
            source.Pause();
        else if (_AudioPlaying)
            source.Play();
    }
}
