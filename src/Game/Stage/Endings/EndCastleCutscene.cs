using Tavren.Framework.Audio;

/// <summary>The end of a castle: the bridge falls under the boss, and the hero walks on to the right.</summary>
[OneInstance]
public sealed partial class EndCastleCutscene : DynamicBehaviour
{
    private const float CameraSmoothing = 1.5f;
    private const float BossFallTime = 2;

    /// <summary>The music of the walk.</summary>
    public AudioClip? Ending;

    private TimeWatch _GruntakFallTW;

    public void Play()
    {
        GameInput.DisableJump = GameInput.DisableMove = true;
        if (Gruntak.Instance is { IsDead: false } boss)
        {
            boss.DeadReady();
            GruntakBridge.Instance?.Fall();
        }
        else
        {
            _GruntakFallTW.Begin(0);
        }

        PlayerCamera.Instance?.LockPlayer = false;
        PlayerCamera.Instance?.Smoothing = CameraSmoothing;
        Player.Instance?.Invincible();
        GameTimer.Instance?.Pause();
        MusicPlayer.Instance?.Stop();
        Enabled = true;
    }

    /// <summary>It sleeps until it is played.</summary>
    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        if (_GruntakFallTW.IsEnabledAndOver)
        {
            Finish();
        }
        else if (!_GruntakFallTW.IsEnabled && GruntakBridge.Instance is { IsBroken: true })
        {
            Gruntak.Instance?.OnDie(1);
            _GruntakFallTW.Begin(BossFallTime);
        }
    }

    private void Finish()
    {
        _GruntakFallTW.End();
        Enabled = false;

        // A hero who fell with the bridge gets his replay only from a running clock.
        if (Player.Instance is { IsDead: true })
        {
            GameTimer.Instance?.Resume();
            return;
        }

        GameInput.DisableJump = GameInput.DisableMove = false;
        GameInput.ForceRight = true;
        PlayerCamera.Instance?.MaxX = float.MaxValue;
        MusicPlayer.Instance?.Stop();
        Global.Instance?.PlayOneShot(GetComponent<AudioSource>(), Ending, SoundCategory.Music);
    }
}
