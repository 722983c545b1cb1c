using Tavren.Framework.Audio;

namespace Tavren.Framework;

/// <summary>
/// The root of a scene: it starts the scene unpaused, owns the settings, and carries the requests that concern the whole game.
/// </summary>
[OneInstance]
public partial class Global : StaticBehaviour
{
    private Settings? _Settings;

    public static event CameraShakeEventHandler? CameraShake { add => Shared.CameraShake += value; remove => Shared.CameraShake -= value; }
    public static event SlowMotionEventHandler? SlowMotion { add => Shared.SlowMotion += value; remove => Shared.SlowMotion -= value; }
    public static event EventHandler? QualityChanged { add => Shared.QualityChanged += value; remove => Shared.QualityChanged -= value; }

    public static bool IsGamePaused { get => Shared.IsGamePaused; set => Shared.IsGamePaused = value; }
    public static bool CutSceneEnable { get => Shared.CutSceneEnable; set => Shared.CutSceneEnable = value; }

    public Settings Settings => _Settings ??= CreateSettings();

    private static SharedState Shared => EngineLocal<SharedState>.Value;

    /// <summary>
    /// Asks for a camera shake. The listeners get a copy, so the caller may go on changing its record; the copy keeps
    /// <see cref="CameraShakeParams.Enable"/>, so that a disabled record is ignored.
    /// </summary>
    public static void RaiseCameraShake(object? sender, CameraShakeParams info, Vector3 source) =>
        Shared.CameraShake?.Invoke(sender, new CameraShakeEventArgs(new CameraShakeParams(info) { Enable = info.Enable }, source));

    /// <summary>Asks for slow motion. The listeners get a copy of the record.</summary>
    public static void RaiseSlowMotion(object? sender, SlowMotionInfo info) =>
        Shared.SlowMotion?.Invoke(sender, new SlowMotionEventArgs(new SlowMotionInfo(info)));

    public static void RaiseQualityChanged(object? sender) => Shared.QualityChanged?.Invoke(sender, EventArgs.Empty);

    /// <summary>Plays a clip once, at the volume that the settings give its category.</summary>
    public virtual void PlayOneShot(AudioSource? source, AudioClip? clip, SoundCategory category)
    {
        if (source.Exists() && clip is not null && Settings.Audio.GetVolume(category) is > 0 and var volume)
            source.PlayOneShot(clip, volume);
    }

    /// <summary>Every explosive reports here in its first frame, for a game that wants to set them up alike.</summary>
    public virtual void Initialize(Effects.Explosive explosive)
    {
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Instance is not null)
            Log.Warning("More thn on instance of Tavren.Global object found");

        Instance = this;
        IsGamePaused = false;
        CutSceneEnable = false;
        Time.Scale = 1;
        if (Settings is null)
            throw new InvalidOperationException("Invalid Settings. you have to return valid setting by CreateSettings() method");
    }

    protected virtual Settings CreateSettings() => new();

    private sealed class SharedState
    {
        public readonly List<IControllerManager> ControllerManagers = [];
        public bool IsGamePaused;
        public bool CutSceneEnable;
        public CameraShakeEventHandler? CameraShake;
        public SlowMotionEventHandler? SlowMotion;
        public EventHandler? QualityChanged;
    }
}
