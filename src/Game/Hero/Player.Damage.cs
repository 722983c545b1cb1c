// Being hurt, being safe from it, and dying.
public sealed partial class Player
{
    private const float StarWarningTime = 1;
    private const float StarFadeTime = 1.4f;
    private const float StarFadeSpeed = 0.4f;

    /// <summary>A dead hero is drawn in front of the level, and out of reach of its volumes.</summary>
    private const float DeadDepth = -2;
    private const float DeadStepForward = 0.5f;
    private const float DeadLeapSpeed = 8;

    /// <summary>Seconds of blinking safety after he is hurt.</summary>
    public float InvinsibleTime = 2;

    /// <summary>Runs during the blinking or the star's power.</summary>
    private TimeWatch _InvinsibleTW;
    private bool _Invincible;
    private bool _StarInvincible;
    private bool _EndStarInvincible;
    private bool _IsDead;
    private bool _AnimatedDead;

    private enum DeathEvent
    {
        Stagger,
        Leap,
        Fall,
    }

    /// <summary>Once set while the death is animated, the death's events begin to play.</summary>
    public bool IsDead
    {
        get => _IsDead;
        set
        {
            _IsDead = value;
            if (value && _AnimatedDead)
                _DeadEvents.Enabled = true;
        }
    }

    public bool IsInvinsible => _InvinsibleTW.IsEnabledButNotOver;

    /// <summary>Nothing hurts him for the rest of the scene.</summary>
    public void Invincible() => _Invincible = true;

    /// <summary>Shrinks a big hero and kills a small one.</summary>
    public void OnDamage()
    {
        if (_Invincible)
            return;

        ResetCombo();
        if (IsTravelling || IsDead || IsInvinsible)
            return;

        Vibrate();
        if (Size == PlayerSize.Small)
        {
            Kill(animatedDead: true);
            return;
        }

        SetSize(PlayerSize.Small, fast: false);
        Posture = Posture.Standing;
        PlayerSounds.PlayDamage();
        _InvinsibleTW.Begin(InvinsibleTime);
        DisableCollider();
        Body.Blink.Blink(InvinsibleTime);
    }

    /// <summary>For some seconds he kills what he touches.</summary>
    public void StarInvincible(float time)
    {
        (_StarInvincible, _EndStarInvincible) = (true, false);
        _InvinsibleTW.Begin(time);
        EnableDetectCollisions(false, updateCapsul: false);

        // He meets enemies through this capsule, which is off when he takes the star while blinking.
        EnemyCollider.Enabled = true;
        _PlayerMaterialChanger.ChangeMaterial(0, time, freezTime: false, speed: 1);
        MusicPlayer.Instance?.PlayStar();
    }

    public void Kill(bool animatedDead)
    {
        if (IsDead)
            return;

        Transform.Z = DeadDepth;
        _AnimatedDead = animatedDead;
        IsDead = true;
        GameTimer.Instance?.PlayerDead();
    }

    private static void Vibrate()
    {
        if (PrefsData.Vibration)
            App.Vibrate();
    }

    private void UpdateInvulnerability()
    {
        if (_StarInvincible && !_EndStarInvincible && _InvinsibleTW.TimeLeft < StarWarningTime)
        {
            _EndStarInvincible = true;
            if (_Carrier.Flag is null)
                MusicPlayer.Instance?.PlayCurrentMusic(delay: true);
            FadeStar();
        }

        if (!_InvinsibleTW.IsEnabledAndOver)
            return;

        _InvinsibleTW.End();
        _StarInvincible = _EndStarInvincible = false;
        EnableCollider();
    }

    private void FadeStar() => _PlayerMaterialChanger.ChangeMaterial(Look, StarFadeTime, freezTime: false, StarFadeSpeed);

    private void Events_Damage(object? sender, DamageEventArgs args)
    {
        if (!IsDead)
            OnDamage();
    }

    private void DeadEvents_Event(object? sender, SequenceEventArgs args)
    {
        switch ((DeathEvent)args.Index)
        {
            case DeathEvent.Stagger:
                foreach (var body in _Bodies)
                    body.Animator.IsDead.Set();
                _Facing.Reset(FrontFace);
                DisableCollider();
                Transform.Z -= DeadStepForward;
                _Vertical.Set(0);
                break;
            case DeathEvent.Leap:
                _Vertical.Target = DeadLeapSpeed;
                break;
            case DeathEvent.Fall:
                _Vertical.Target = -DeadLeapSpeed;
                break;
        }
    }
}
