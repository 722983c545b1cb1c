/// <summary>The star, which rises out of its box and bounds away until it is caught or leaves the screen.</summary>
public sealed class Star : Bouncer
{
    private const float FirstArcSpeedShare = 0.5f;

    /// <summary>The speed at which it leaves its box.</summary>
    public float UpSpeed = 0.1f;
    public float InvincibleTime = 10;

    public bool IsMoving { get; private set; }
    public bool IsGrabbed { get; private set; }

    public void Grab() => IsGrabbed = true;

    /// <summary>Called at the end of the emerging animation.</summary>
    public void MoveStar()
    {
        if (IsMoving)
            return;

        (IsExploded, IsMoving, Direction) = (false, true, Vector3.Right);
        ResetMove(Angle, Speed * FirstArcSpeedShare);
        _Rigidbody?.IsKinematic = false;
    }

    public void ResetMove(float startAngle, float speed) => StartArc(startAngle, speed);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        IsGrabbed = IsExploded = IsMoving = false;
        _Rigidbody?.IsKinematic = true;
    }

    protected override void Fly()
    {
        if (IsMoving)
            base.Fly();
        else
            Transform.Y += UpSpeed * Time.Delta;
    }

    protected override void OnContact(Contact contact)
    {
        if (!GameTags.IsFooting(contact.Collider.Tag))
            return;

        if (CollisionDirection.IsSide(contact))
            Direction = -Direction;
        else
            Bounce(contact, Speed);
    }
}
