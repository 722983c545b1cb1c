/// <summary>Throws its object along an arc that has no end of its own.</summary>
public sealed class GravityMover : DynamicBehaviour
{
    /// <summary>Degrees above the horizontal.</summary>
    public float Angle = 45;
    public float Speed = 1.5f;
    public Vector3 MoveDirection = Vector3.Right;
    public float Gravity = -10;

    private Arc _Arc;
    private bool _IsMoving;

    /// <summary>Starts the arc from where the object is.</summary>
    public void Move()
    {
        _Arc = new Arc(Angle, Speed, Transform.Position.Y);
        _IsMoving = true;
        Enabled = true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Enabled = false;
        _IsMoving = false;
    }

    protected override void OnPhysicsStep()
    {
        if (Global.IsGamePaused)
            return;

        if (_IsMoving)
            Transform.Position = _Arc.Advance(Transform.Position, MoveDirection, Gravity);
        else
            Enabled = false;
    }
}
