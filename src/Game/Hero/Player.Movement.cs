// The move of each physics step, and the rays with which he feels for the ground and the roof.
public sealed partial class Player
{
    private const float ScreenMargin = 0.5f;
    private const float LiftHeight = 0.2f;

    /// <summary>How far below his feet the ground still carries him.</summary>
    private const float GroundReach = 0.1f;
    private const float CoinReach = 0.2f;

    /// <summary>How far above his head the rays for the ground, coins and lifts start.</summary>
    private const float GroundProbeLift = 0.05f;
    private const float ProbeLift = 0.1f;
    private const float RoofProbeLift = 0.2f;

    private Vector3 _PrePosition;

    public bool IsGrounded { get; private set; }

    /// <summary>How far the last physics step carried him in x.</summary>
    public float DeltaMove => Transform.X - _PrePosition.X;

    /// <summary>A displacement, by a current or a sinking step, that is added to his next move and then cleared.</summary>
    public Vector3 PullDown { get; set; }

    private void Move()
    {
        SetSwim();
        var delta = new Vector3(_Horizontal.Current * Speed, _Vertical.Step, 0) * Time.Delta + PullDown with { Z = 0 };
        var lift = Swim || IsJumping ? null : IsOnLiftStep();
        if (Swim)
            delta.Y = MathF.Min(delta.Y, MaxSwimY - Transform.Y);
        if (lift is not null)
            delta = new Vector3(delta.X + lift.SlideX, MathF.Abs(lift.Transform.Y + LiftHeight - Transform.Y), 0);

        _PrePosition = Transform.Position;
        var sides = _Controller.Move(delta with { X = KeepInView(delta.X) });
        if (lift is not null)
            Transform.Y = lift.Transform.Y + lift.Thickness;

        // The probe comes first because finding the ground also ends a combo. It looks under his middle alone, and the carry lifts
        // him clear of anything below, so in the step in which he walks over a lift's edge only the lift can tell that it bears him.
        IsGrounded = CheckIsGrounded()
            || (sides.HasFlag(MoverSides.Below) && !IsOnCoin())
            || lift?.Bears(Transform.X, _Controller.Radius) == true;
        if (IsGrounded)
            Land();
    }

    /// <summary>Cuts a step short at the edges of the view. A hero whom the camera has left behind is not dragged along.</summary>
    private float KeepInView(float step)
    {
        if (PlayerCamera.Instance is not { } camera)
            return step;

        var (x, reach) = (Transform.X, camera.FrustumHalfWidth - ScreenMargin);
        var left = camera.CurrectPosition - reach;

        // The tolerance keeps one who stands on the limit, give or take a rounding error, from counting as beyond it.
        const float tolerance = 0.001f;
        return Maths.Clamp(step, x < left - tolerance ? -camera.FrustumHalfWidth : left - x, camera.Transform.X + reach - x);
    }

    private void Land()
    {
        _Vertical.EndBump();
        if (_Jump.HasEnded)
            EndRise();
        RestoreLayers();
    }

    private bool CheckIsGrounded()
    {
        if (IsJumping)
            return false;
        if (_Carrier.IsBearing)
            return true;
        if (ProbeDown(GroundProbeLift, GroundReach, Layers.WallAndGround) is null)
            return false;

        ResetCombo();
        return true;
    }

    private bool IsOnCoin() => ProbeDown(ProbeLift, CoinReach, Layers.Score)?.GetComponent<Coin>() is not null;

    private LiftStep? IsOnLiftStep() => ProbeDown(ProbeLift, GroundReach, Layers.GroundLift)?.GetComponent<LiftStep>();

    /// <summary>Looks from a little above his head down to a little below his feet.</summary>
    private Collider? ProbeDown(float aboveHead, float reach, int mask)
    {
        var ray = new Ray(Transform.Position + Vector3.Up * (Height + aboveHead), Vector3.Down);
        return Physics.Raycast(ray, out var hit, Height + aboveHead + reach, mask) ? hit.Collider : null;
    }

    private bool CanStandWhenCrouched() => HasRoomAbove(0) && HasRoomAbove(_Controller.Radius) && HasRoomAbove(-_Controller.Radius);

    private bool HasRoomAbove(float offset)
    {
        var ray = new Ray(Transform.Position + new Vector3(offset, RoofProbeLift, 0), Vector3.Up);
        return !Physics.Raycast(ray, out _, Height + RoofProbeLift, Layers.Wall);
    }
}
