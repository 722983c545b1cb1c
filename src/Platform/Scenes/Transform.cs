namespace Tavren.Platform;

/// <summary>An object's position, rotation and scale, and its place among the others.</summary>
public sealed partial class Transform : Component
{
    private Vector3 _LocalPosition;
    private Quaternion _LocalRotation = Quaternion.Identity;
    private Vector3 _LocalScale = Vector3.One;
    private Vector3 _Position;
    private Quaternion _Rotation;
    private Vector3 _Scale;
    private bool _IsStale = true;
    private List<Component>? _Watchers;

    internal Transform()
    {
    }

    public Vector3 LocalPosition
    {
        get => _LocalPosition;
        set => Change(ref _LocalPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _LocalRotation;
        set => Change(ref _LocalRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _LocalScale;
        set => Change(ref _LocalScale, value);
    }

    /// <summary>The place in the world. What is written reads back exactly.</summary>
    public Vector3 Position
    {
        get => Fresh()._Position;
        set
        {
            if (value == Position)
                return;

            LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
            Fresh()._Position = value;
        }
    }

    public Quaternion Rotation
    {
        get => Fresh()._Rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the local scales from the root down.</summary>
    public Vector3 Scale => Fresh()._Scale;

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation) => (Rotation, Position) = (rotation, position);

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(eulerAngles));

    /// <summary>From this object's space to the world's.</summary>
    public Vector3 TransformPoint(Vector3 point) => Position + _Rotation * (point * _Scale);

    /// <summary>From the world's space to this object's; an axis scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 point) => Unscale(InverseTransformDirection(point - Position), _Scale);

    public Vector3 TransformDirection(Vector3 direction) => Rotation * direction;

    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    /// <summary>Has <see cref="Component.OnTransformChanged"/> called on a component of this object.</summary>
    internal void Watch(Component watcher) => (_Watchers ??= []).Add(watcher);

    internal void Unwatch(Component watcher) => _Watchers?.Remove(watcher);

    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);

    private void Change<T>(ref T slot, T value)
        where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;

        slot = value;
        Invalidate();
    }

    private void Invalidate()
    {
        _IsStale = true;
        for (var i = 0; i < ChildCount; i++)
            _Children![i].Invalidate();
        for (var i = 0; i < _Watchers?.Count; i++)
            _Watchers[i].OnTransformChanged();
    }

    private Transform Fresh()
    {
        if (!_IsStale)
            return this;

        _IsStale = false;
        (_Position, _Rotation, _Scale) = Parent is null
            ? (_LocalPosition, _LocalRotation, _LocalScale)
            : (Parent.TransformPoint(_LocalPosition), Parent.Rotation * _LocalRotation, Parent.Scale * _LocalScale);
        return this;
    }
}
