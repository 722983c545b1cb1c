/// <summary>Moves its object like a box, without the physics solver: rays from the box's sides cut each move short.</summary>
public abstract class RayMover : StaticBehaviour
{
    public int UpLayerMask;
    public int DownLayerMask;
    public int SideLayerMask;

    /// <summary>The height of a step that a sideways move may climb.</summary>
    public float HeightSlop = 0.05f;

    private float _MoveDown;
    private float _MoveSpeed;

    /// <summary>Moves the object by at most the displacement.</summary>
    public virtual void Move(Vector3 deltaPosition) =>
        Transform.Position += new Vector3(CastSideways(deltaPosition.X), MoveVertically(deltaPosition.Y), 0);

    /// <summary>Has the next moves sink by a distance, through whatever is there, in place of falling.</summary>
    public void MoveDown(float value, float speed) => (_MoveDown, _MoveSpeed) = (MathF.Abs(value), MathF.Abs(speed));

    protected abstract float CastSideways(float distance);

    protected abstract float CastVertically(float distance);

    private float MoveVertically(float distance)
    {
        if (distance > 0 || _MoveDown <= 0)
            return distance == 0 ? 0 : CastVertically(distance);

        var sink = MathF.Min(_MoveDown, Time.Delta * _MoveSpeed);
        _MoveDown -= sink;
        return -sink;
    }
}
