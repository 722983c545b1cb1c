/// <summary>
/// Carries the hero to another room of the scene behind a closed iris, and sets the camera and the music for it. It rests until it is
/// first started; after an arrival it stays awake, idle, unless it waited for a stalk.
/// </summary>
public sealed class Transition : DynamicBehaviour
{
    private const float BlackTime = 0.5f;
    private const float StalkGrowTime = 2;
    private const float ClimbStartY = -4;

    /// <summary>How far from the left edge of a following view the hero arrives.</summary>
    private const float ArrivalMargin = 3;

    /// <summary>Where he arrives. Failing this he comes out of <see cref="PipeOut"/>, and failing that up <see cref="BeanUp"/>.</summary>
    public Transform? DestPosition;
    public Pipe? PipeOut;
    public Bean? BeanUp;
    public float CameraY = 5;
    public float DeadHeight = -3;
    public bool FixedCamera;

    /// <summary>How far from the left edge of a fixed view the hero arrives.</summary>
    public float FixedCameraOffset = 3;
    public bool Swim;
    public AudioClip? Music;
    public AudioClip? FastMusic;
    public AudioClip? DamageSound;

    /// <summary>The scenery to switch on and off on arrival.</summary>
    public GameObject?[] EnableBacks = [];
    public GameObject?[] DisableBacks = [];

    private TimeWatch _StartDelayTW;
    private TimeWatch _BeanUpTW;

    public void StartTansition()
    {
        HoleFadeScreen.Instance?.FadeOut();
        _StartDelayTW.Begin((HoleFadeScreen.Instance?.FadeOutTime ?? 0) + BlackTime);
        MusicPlayer.Instance?.ChangeThemes(Music, FastMusic);
        PlayerSounds.Instance?.Damage = DamageSound;
        GameTimer.Instance?.Pause();
        Player.Instance?.Enabled = false;
        GameInput.ForceRight = false;
        Enabled = true;
    }

    /// <summary>Makes it lead where another does.</summary>
    public void CopyFrom(Transition other)
    {
        (DestPosition, PipeOut, BeanUp) = (other.DestPosition, other.PipeOut, other.BeanUp);
        (CameraY, FixedCamera, FixedCameraOffset) = (other.CameraY, other.FixedCamera, other.FixedCameraOffset);
        (DeadHeight, Swim) = (other.DeadHeight, other.Swim);
        (Music, FastMusic, DamageSound) = (other.Music, other.FastMusic, other.DamageSound);
        (EnableBacks, DisableBacks) = (other.EnableBacks, other.DisableBacks);
    }

    protected override void OnCreated()
    {
        Enabled = false;
        base.OnCreated();
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused || Player.Instance is not { } player)
            return;

        if (_StartDelayTW.IsEnabledAndOver)
        {
            _StartDelayTW.End();
            Arrive(player);
        }
        else if (_BeanUpTW.IsEnabledAndOver)
        {
            _BeanUpTW.End();
            player.BeanUp(BeanUp!);
            Finish(player);
            Enabled = false;
        }
    }

    private void Arrive(Player player)
    {
        Activation.Activate(DisableBacks, false);
        Activation.Activate(EnableBacks, true);
        var arrivalX = Place(player);
        player.Swim = Swim;
        GlobalSettings.MyInstance?.DeadHeight = DeadHeight;
        MusicPlayer.Instance?.PlayCurrentMusic(delay: false);
        if (PlayerCamera.Instance is { } camera)
            Aim(camera, arrivalX);
        HoleFadeScreen.Instance?.FadeIn();
        if (!_BeanUpTW.IsEnabled)
            Finish(player);
    }

    /// <summary>Returns the x of the destination.</summary>
    private float Place(Player player)
    {
        if (DestPosition is not null)
        {
            player.Transform.Position = DestPosition.Position;
        }
        else if (PipeOut is not null)
        {
            player.PipeOut(PipeOut);
        }
        else if (BeanUp?.GetComponent<MagicBean>() is { } stalk)
        {
            stalk.Grow();
            _BeanUpTW.Begin(StalkGrowTime);
            player.Transform.Position = stalk.Transform.Position with { Y = ClimbStartY };
        }

        return (DestPosition ?? PipeOut?.Transform ?? BeanUp?.Transform)?.X ?? 0;
    }

    private void Aim(PlayerCamera camera, float arrivalX)
    {
        (camera.Y, camera.LockPlayer, camera.MaxX, camera.FollowPlayer) = (CameraY, true, float.MaxValue, !FixedCamera);
        camera.ResetCamera(arrivalX + camera.FrustumHalfWidth - ArrivalMargin);
        camera.FastUpdate();
        if (FixedCamera)
            camera.ResetCamera(arrivalX + camera.FrustumHalfWidth - FixedCameraOffset);
    }

    private void Finish(Player player)
    {
        player.EndTransition();
        player.Enabled = true;
        GameTimer.Instance?.Resume();
    }
}
