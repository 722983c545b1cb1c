using Tavren.Framework.Audio;

namespace Tavren.Framework;

/// <summary>Fades picture and sound out, and then changes the scene or quits.</summary>
[OneInstance]
public partial class LevelLoadManager : DynamicBehaviour
{
    public const string NextLevelKey = "NLToL";

    private const float DelayAfterFade = 1.5f;
    private const float SoundLead = 0.1f;

    /// <summary>Really change the scene under an authoring tool too, instead of only logging it.</summary>
    public bool LoadInEditor;

    /// <summary>The fader on the same object when not set.</summary>
    public Fading FadeScreen = null!;

    private TimeWatch _QuitTW;
    private TimeWatch _LoadLevelTW;
    private string _TargetLevel = "";

    /// <summary>The level that a loading scene is to load; the present scene when none was ever asked for.</summary>
    public static string NextLevel => Preferences.GetString(NextLevelKey, Scenes.ActiveName);

    public virtual string LoadingSceneName => "Loading";

    /// <param name="loading">Go by way of the loading scene.</param>
    public virtual void LoadLevel(string levelName, bool loading)
    {
        Time.Scale = 1;
        Global.IsGamePaused = false;
        Global.CutSceneEnable = false;
        _TargetLevel = loading ? LoadingSceneName : levelName;
        Preferences.SetString(NextLevelKey, levelName);
        Preferences.Flush();
        FadeOut(ref _LoadLevelTW);
    }

    public virtual void Quit() => FadeOut(ref _QuitTW);

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        FadeScreen ??= RequireComponent<Fading>();
    }

    protected override void OnFrame()
    {
        if (_QuitTW.IsEnabledAndOver)
        {
            _QuitTW.End();
            if (App.IsEditor)
                Log.Info("Quit");
            else
                App.Quit();
        }

        if (_LoadLevelTW.IsEnabledAndOver)
        {
            _LoadLevelTW.End();
            Time.Scale = 1;
            if (App.IsEditor && !LoadInEditor)
                Log.Info($"Load Level : {_TargetLevel}");
            else
                Scenes.Load(_TargetLevel);
        }
        base.OnFrame();
    }

    private void FadeOut(ref TimeWatch delay)
    {
        FadeScreen.FadeOut();
        var fading = new SmoothingParameters { SmoothTime = FadeScreen.FadeOutTime - SoundLead };
        foreach (var volume in Scenes.FindAll<DynamicSoundVolume>())
            (volume.Fading, volume.VolumeFactor) = (fading, 0);
        delay.Begin(FadeScreen.FadeOutTime + DelayAfterFade, useRealTime: true);
    }
}
