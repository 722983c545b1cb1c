/// <summary>The root object of every scene of the game.</summary>
public sealed class GlobalSettings : Global
{
    private const float HitParticleLead = 0.5f;

    public GameObject? HitParticle;

    /// <summary>Below this height things have fallen out of the present room.</summary>
    public float DeadHeight = -2;

    public static GlobalSettings? MyInstance => Instance as GlobalSettings;

    public void SpawnHitParticle(Vector3 position) => Effect.Spawn(HitParticle, position + Vector3.Back * HitParticleLead);

    protected override void OnCreated()
    {
        base.OnCreated();
        GameInput.DisableMove = GameInput.DisableJump = GameInput.ForceRight = false;
        Audio.Volume = PrefsData.Volume;
        LoadStoredSettings();

        // The stored choice opens the game; later scenes find the window as the player left it.
        var run = EngineLocal<Run>.Value;
        if (!run.HasAppliedScreen)
        {
            Screen.IsFullScreen = Settings.Quality.FullScreen;
            run.HasAppliedScreen = true;
        }
    }

    /// <summary>The player may switch full screen at any time, and the system may too; the choice is kept for the next run.</summary>
    protected override void OnLateFrame()
    {
        if (Screen.IsFullScreen == Settings.Quality.FullScreen)
            return;

        Settings.Quality.FullScreen = Screen.IsFullScreen;
        SaveSettingsToPrefs();
    }

    protected override void OnDestroyed()
    {
        SaveGameManager.Null();
        base.OnDestroyed();
    }

    /// <summary>Damaged settings are set aside and give way to the defaults.</summary>
    private void LoadStoredSettings()
    {
        try
        {
            LoadSettingsFromPrefs();
        }
        catch (Exception exception)
        {
            Log.Warning($"The stored settings are damaged: {exception.Message}");
            Preferences.SetAside(SettingsKey);
            Settings.SetDefaultAudioSettings();
            Settings.SetDefaultQualitySettings();
            Settings.SetDefaultInputSettings();
        }
    }

    /// <summary>What happens once in a run of the game, not once in a scene.</summary>
    private sealed class Run
    {
        public bool HasAppliedScreen;
    }
}
