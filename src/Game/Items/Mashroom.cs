/// <summary>A mushroom, which rises out of its box and then wanders off to the right.</summary>
public sealed class Mashroom : DynamicBehaviour, IPowerUp
{
    /// <summary>Where an emerging item's light shows, behind its middle.</summary>
    internal static readonly Vector3 LightOffset = new(0, 0.5f, 1);

    private const float TurnGrace = 0.5f;
    private const float KnockImpulse = 5;

    /// <summary>It gives a life; otherwise it makes the hero grow.</summary>
    public bool ExtraLife;
    public float Speed = 1;
    public GameObject? LightParticle;

    private float _DirectionX;
    private TimeWatch _DelayColideTW;

    public bool IsMoving { get; private set; }
    public bool IsGrabbed { get; private set; }

    public void Grab() => IsGrabbed = true;

    /// <summary>Called by the emerging animation.</summary>
    public void Light() => Effect.Spawn(LightParticle, Transform.Position + LightOffset);

    /// <summary>Called at the end of the emerging animation.</summary>
    public void Move()
    {
        if (IsMoving)
            return;

        (IsMoving, _DirectionX) = (true, 1);
        _Rigidbody?.IsKinematic = false;
        Transform.Z = 0;
        _DelayColideTW.Begin(TurnGrace);
    }

    /// <summary>Knocks it up and away from a box that has been struck.</summary>
    public void ForceUp(Vector3 position)
    {
        _DirectionX = position.X < Transform.X ? 1 : -1;
        _Rigidbody?.AddForce(Vector3.Up * KnockImpulse, ForceMode.Impulse);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        IsGrabbed = IsMoving = false;
        _Rigidbody?.IsKinematic = true;
    }

    protected override void OnPhysicsStep()
    {
        if (IsMoving)
            Transform.X += _DirectionX * Speed * Time.Delta;
    }

    protected override void OnContact(Contact contact)
    {
        if (contact.GameObject == Player.Instance?.GameObject)
            IsMoving = false;
        else if (contact.Collider.Tag != GameTags.Player && _DelayColideTW.IsOver && CollisionDirection.IsSide(contact))
            _DirectionX = -_DirectionX;
    }
}
