/// <summary>The plant that twists out of a pipe and back on a timer, but stays in while the hero is near.</summary>
public sealed class PipeFlower : Enemy
{
    /// <summary>It is drawn behind its pipe, so its collider must be deep.</summary>
    private const float Depth = 1;
    private const float FirstWait = 0.1f;
    private const float HighestHero = 8;
    private const float LeastColliderHeight = 0.1f;
    private const float ColliderSink = 0.2f;

    private static readonly int _OutParameter = Animator.Hash("Out");

    /// <summary>The foot of the pipe on whose box it stands. Without one it stays where it is placed.</summary>
    public Transform? Pipe;
    public float OutTime = 3;
    public float InTime = 1;

    /// <summary>It stays in while the hero is this near in x.</summary>
    public float DisableDistance = 3;

    private TimeWatch _ActTW;
    private TimeWatch _RotateTW;
    private bool _Out;
    private float _ColliderHeight;
    private BoxCollider _BoxCollider = null!;

    public override int Score => ScoreValues.PipeFlower;
    public override bool BlockEnemies => false;

    private bool IsHeroAway => Player.Instance?.Transform is { } hero
        && hero.Y < Transform.Y + HighestHero && MathF.Abs(hero.X - Transform.X) > DisableDistance;

    public override void ChangeDirection(bool fast)
    {
        // It always faces the viewer.
    }

    public override void OnDie(int scoreFactor)
    {
        if (IsDead)
            return;

        base.OnDie(scoreFactor);
        PlayerSounds.PlayKillEnemy();
        DestroySelf();
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        _BoxCollider = RequireComponent<BoxCollider>();
        _ColliderHeight = _BoxCollider.Size.Y;
    }

    protected override void OnEnabled()
    {
        Hide();
        base.OnEnabled();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (Pipe is not null)
            Transform.Position = Pipe.Position + Vector3.Up * Pipe.RequireComponent<BoxCollider>().Size.Y;
        _LockZ = Depth;
        Hide();
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        if (_ActTW.IsOver && (_Out || IsHeroAway))
            StartTwist(goingOut: !_Out);
        if (_RotateTW.IsEnabled)
            Twist();
        base.OnFrame();
    }

    protected override void OnContact(Contact contact) => PassThroughEnemy(contact);

    private void Hide()
    {
        _Out = false;
        _Animator?.CrossFade("Idle", 0);
        _Animator?.SetBool(_OutParameter, false);
        _ActTW.Begin(FirstWait);
        _RotateTW.End();
        _BoxCollider.Enabled = false;
        SizeCollider(0);
    }

    private void StartTwist(bool goingOut)
    {
        _Out = goingOut;
        _Animator?.SetBool(_OutParameter, goingOut);
        _ActTW.Begin(goingOut ? OutTime : InTime);
        _RotateTW.Begin(TurnTime);
        _BoxCollider.Enabled = true;
    }

    private void Twist()
    {
        var share = _Out ? _RotateTW.Percent : 1 - _RotateTW.Percent;
        Transform.Rotation = Quaternion.AngleAxis(share * 360, Vector3.Up);
        SizeCollider(share);
        if (!_RotateTW.IsOver)
            return;

        _RotateTW.End();
        _BoxCollider.Enabled = _Out;
    }

    private void SizeCollider(float share)
    {
        var height = MathF.Max(share * _ColliderHeight, LeastColliderHeight);
        _BoxCollider.Size = _BoxCollider.Size with { Y = height };
        _BoxCollider.Center = Vector3.Up * (height / 2 - ColliderSink);
    }
}
