namespace Tavren.Framework;

public partial class Settings
{
    public virtual void SetDefaultAudioSettings()
    {
        Audio.Subtitle = Audio.Mute = false;
        Audio.FxVolume = Audio.VoiceVolume = Audio.MusicVolume = Audio.CinematicVolume = Audio.MasterVolume = 1;
        Audio.OutputSampleRate = AudioSettings.DefaultSampleRate;
        Audio.SpeakerMode = SpeakerMode.Stereo;
        _IsDirty = true;
    }

    public virtual void SetDefaultQualitySettings()
    {
        Quality.AnisotropicFiltering = AnisotropicFiltering.Enable;
        Quality.AntiAliasing = AntiAliasing.None;
        Quality.BlendWeights = BlendWeights.TwoBones;
        Quality.LodBias = 1;
        Quality.MasterTextureLimit = Quality.MaximumLODLevel = Quality.MaxQueuedFrames = 0;
        Quality.ParticleRaycastBudget = 256;
        Quality.PixelLightCount = 2;
        Quality.ShadowCascades = ShadowCascades.TowCascades;
        Quality.ShadowDistance = 40;
        Quality.ShadowProjection = ShadowProjection.StableFit;
        Quality.VSyncCount = VSyncCount.EveryVBlank;
        Quality.Bloom = Quality.DynamicShadow = Quality.RadialBlur = true;
        Quality.SoftVegetation = Quality.HDR = Quality.AmbientOcclusion = Quality.FullScreen = false;
        Quality.PostprocessQuality = Quality.ShadowQuality = 1;
        Quality.Resolution = new Resolution(1024, 768, 60);
        Quality.QualityLevel = 0;
        Quality.ScreenQuality = 1;
        _IsDirty = true;
    }

    public virtual void SetDefaultInputSettings()
    {
        Input.InvertMouseX = Input.InvertMouseY = false;
        Input.ToggleCrouch = Input.ToggleRun = Input.ToggleAim = false;
        Input.MouseSensitivity = 0.5f;
        Input.SetKeys(CreateInputKeys(), rebuild: true);
        _IsDirty = true;
    }

    /// <summary>New maps on every call. Their names and order decide which stored maps survive a load.</summary>
    protected virtual KeyMap[] CreateInputKeys() =>
    [
        new() { Name = "Horizontal+", PrimaryKey = Key.A },
        new() { Name = "Horizontal-", PrimaryKey = Key.D },
        new() { Name = "Vertical+", PrimaryKey = Key.W },
        new() { Name = "Vertical-", PrimaryKey = Key.S },
        new() { Name = "Fire1", PrimaryKey = Key.Mouse0, SecondaryKey = Key.LeftControl },
        new() { Name = "Fire2", PrimaryKey = Key.Mouse1, SecondaryKey = Key.LeftAlt },
        new() { Name = "Fire3", PrimaryKey = Key.Mouse2, SecondaryKey = Key.LeftMeta },
        new() { Name = "Jump", PrimaryKey = Key.Space },
        new() { Name = "Action", PrimaryKey = Key.E },
        new() { Name = "Crouch", PrimaryKey = Key.C },
    ];
}
