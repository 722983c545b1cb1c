// What his clips and his pose set off: fire, dust, and his gaze.
public sealed partial class Gruntak
{
    private const float MouthLift = 0.15f;
    private const float AimLift = 0.6f;
    private const float DustLift = 0.5f;
    private const float DustDepth = -1;

    private const float BodyGaze = 0.2f;
    private const float NearHeadGaze = 0.2f;
    private const float FarHeadGaze = 0.8f;
    private const float FarGazeDistance = 5;

    /// <summary>He looks at a point between the hero and the viewer, which keeps his head from tipping far.</summary>
    private static readonly Vector3 _GazeOffset = new(0, 0.5f, -8);

    public Transform LeftFoot = null!;
    public Transform RightFoot = null!;
    public Transform FireSpawnPosition = null!;
    public GameObject? FootDustTemplate;
    public GameObject? JumpDustTemplate;

    /// <summary>A <see cref="FireBullet"/>.</summary>
    public GameObject FireTemplate = null!;
    public float BulletSpeed = 7;
    public CameraShakeParams FootShake = new();
    public CameraShakeParams JumpShake = new();

    private RigRenderer? _Rig;
    private bool _Fire;

    private enum Footfall
    {
        Left,
        Right,
        HopLanding,
        JumpLanding,
        TakeOff,
    }

    /// <summary>A clip event. The fire leaves at the end of the frame, from where his mouth is then.</summary>
    public void Fire() => _Fire = true;

    /// <summary>A clip event: 0 and 1 are his steps, 2 and 3 a light and a heavy landing, 4 a take-off.</summary>
    public void Dust(int footIndex)
    {
        var footfall = (Footfall)footIndex;
        var (template, x) = footfall switch
        {
            Footfall.Left => (FootDustTemplate, LeftFoot.X),
            Footfall.Right => (FootDustTemplate, RightFoot.X),
            _ => (JumpDustTemplate, (LeftFoot.X + RightFoot.X) / 2),
        };
        Effect.Spawn(template, new Vector3(x, _StartY + DustLift, DustDepth));

        if (footfall is Footfall.HopLanding or Footfall.JumpLanding)
            _Sounds?.PlayJumpGroundHit();
        else if (footfall is not (Footfall.Left or Footfall.Right))
            _Sounds?.PlayBigJump();

        if (footfall != Footfall.TakeOff)
            Global.RaiseCameraShake(this, footfall == Footfall.JumpLanding ? JumpShake : FootShake, Transform.Position);
        if (PrefsData.Vibration)
            App.Vibrate();
    }

    protected override void OnPoseSolve(int layer)
    {
        if (Player.Instance is not { IsDead: false } hero)
        {
            Gaze(pitch: 0, distance: 0);
            return;
        }

        if (IsHeroBehind && !IsDead)
            ChangeDirection(fast: false);
        var line = hero.Transform.Position + _GazeOffset - FireSpawnPosition.Position;
        Gaze(MathF.Asin(line.Normalized.Y) * Maths.RadiansToDegrees, MathF.Abs(hero.Transform.X - Transform.X));
    }

    protected override void OnLateFrame()
    {
        if (_Fire && Player.Instance is { } hero)
        {
            var start = FireSpawnPosition.Position with { Z = 0 } + Vector3.Up * MouthLift;
            var direction = (hero.Transform.Position with { Z = 0 } + Vector3.Up * AimLift - start).Normalized;
            var fire = Cache.Spawn(FireTemplate, start, Quaternion.LookRotation(direction));
            fire.RequireComponent<FireBullet>().Move(direction, start, BulletSpeed);
        }

        _Fire = false;
    }

    private void Gaze(float pitch, float distance)
    {
        _Rig?.Lean("body", pitch * BodyGaze);
        _Rig?.Lean("head", pitch * Maths.Lerp(NearHeadGaze, FarHeadGaze, distance / FarGazeDistance));
    }
}
