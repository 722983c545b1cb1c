/// <summary>The star, which rises out of its box and bounds away until it is caught or leaves the screen.</summary>
public sealed class Star : DynamicBehaviour
{
    private const float FirstArcSpeedShare = 0.5f;

    /// <summary>The angle of a bound, in degrees.</summary>
    public float Angle = 45;

    /// <summary>The speed at which it leaves its box.</summary>
    public float UpSpeed = 0.1f;
    public float Speed = 1.5f;
    public float Gravity = -10;
    public float InvincibleTime = 10;

    private Renderer _Renderer = null!;
    private Arc _Arc;
    private Vector3 _Direction;

    public bool IsExploded { get; private set; }
    public bool IsMoving { get; private set; }
    public bool IsGrabbed { get; private set; }

    public void Grab() => IsGrabbed = true;

    /// <summary>Called at the end of the emerging animation.</summary>
    public void MoveStar()
    {
        if (IsMoving)
            return;

        (IsExploded, IsMoving, _Direction) = (false, true, Vector3.Right);
        ResetMove(Angle, Speed * FirstArcSpeedShare);
        _Rigidbody?.IsKinematic = false;
    }

    public void ResetMove(float startAngle, float speed) => _Arc = new Arc(startAngle, speed, Transform.Y);

    public void Explode()
    {
        IsExploded = true;
        DestroySelf();
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        _Renderer = GetComponentInChildren<Renderer>()!;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        IsGrabbed = IsExploded = IsMoving = false;
        _Rigidbody?.IsKinematic = true;
    }

    protected override void OnPhysicsStep()
    {
        if (Global.IsGamePaused || IsExploded)
            return;

        if (!_Renderer.IsVisible)
            Explode();
        else if (IsMoving)
            Transform.Position = _Arc.Advance(Transform.Position, _Direction, Gravity);
        else
            Transform.Y += UpSpeed * Time.Delta;
    }

    protected override void OnContact(Contact contact)
    {
        if (!GameTags.IsFooting(contact.Collider.Tag))
            return;

        if (CollisionDirection.IsSide(contact))
            _Direction = -_Direction;
        else
            ResetMove(CollisionDirection.IsDown(contact) ? Angle : -Angle, Speed);
    }
}
