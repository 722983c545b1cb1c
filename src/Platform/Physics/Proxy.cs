using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tavren.Platform;

/// <summary>
/// One spell of a collider in the physics world. A collider that is enabled again gets a new one, and so touches things anew.
/// </summary>
internal sealed class Proxy(PhysicsWorld world, Collider collider, int id) : IDynamicTreeProxy
{
    /// <summary>The room that a moving collider has before the tree must be told.</summary>
    private const float Slack = 0.5f;

    /// <summary>A longer way than this between two steps is a jump to another place, not a journey through what lies between.</summary>
    private const float LongestTravel = 1;

    private Vector3 _LastCenter;
    private Shape _Shape;

    public Collider Collider { get; } = collider;

    /// <summary>
    /// Rises in the order of arrival, and settles the order of everything that would otherwise depend on the tree's layout.
    /// </summary>
    public int Id { get; } = id;
    public ref readonly Shape Shape => ref _Shape;
    public Rigidbody? Body { get; private set; }
    public bool IsStale { get; private set; }
    public bool IsRemoved { get; private set; }

    /// <summary>How far the collider has come since the last step.</summary>
    public Vector3 Travel { get; private set; }

    public bool IsMobile => Body is not null || Collider is CharacterMover;
    public bool IsDynamic => Body is { IsKinematic: false };
    public bool IsHidden => Collider is CharacterMover { DetectCollisions: false };
    public int Layer => Collider.GameObject.Layer;

    /// <summary>What a volume counts as one visitor, however many colliders it has.</summary>
    public Component Visitor => Body ?? (Component)Collider;

    public JBoundingBox WorldBoundingBox { get; private set; }
    public int NodePtr { get; set; }
    public int SetIndex { get; set; } = -1;
    JVector IDynamicTreeProxy.Velocity => JVector.Zero;

    public void Invalidate()
    {
        if (IsStale)
            return;

        IsStale = true;
        world.RefreshLater(this);
    }

    public void Remove()
    {
        IsRemoved = true;
        world.Remove(this);
    }

    /// <summary>Reads the collider anew. Returns true when it has left the box under which the tree knows it.</summary>
    public bool Refresh()
    {
        var isNew = SetIndex < 0;
        IsStale = false;
        Body = Collider.Body;
        _Shape = Collider.BuildShape();
        if (isNew)
            EndTravel();

        var box = new JBoundingBox(_Shape.Min, _Shape.Max);
        if (!isNew && WorldBoundingBox.Contains(box) == JBoundingBox.ContainmentType.Contains)
            return false;

        var slack = new Vector3(isNew ? PhysicsWorld.ContactMargin : Slack);
        WorldBoundingBox = new JBoundingBox(_Shape.Min - slack, _Shape.Max + slack);
        return true;
    }

    public void MeasureTravel(float step)
    {
        var byVelocity = IsDynamic ? Body!.Velocity * step : Vector3.Zero;
        var travel = _Shape.Center - _LastCenter;
        Travel = (travel - byVelocity).Length() > LongestTravel ? byVelocity : travel;
    }

    public void EndTravel() => (_LastCenter, Travel) = (_Shape.Center, Vector3.Zero);
}
