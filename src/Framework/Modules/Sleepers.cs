namespace Tavren.Framework.Modules;

/// <summary>The behaviours, colliders and body under an object, which sleep and wake together.</summary>
public sealed class Sleepers
{
    private readonly Component[] _Parts;
    private readonly Rigidbody? _Rigidbody;
    private readonly bool _IsKinematic;
    private readonly bool _UseGravity;

    /// <param name="root">The object.</param>
    /// <param name="keeper">The component that wakes them, and so must stay awake.</param>
    public Sleepers(Transform root, Component keeper)
    {
        var behaviours = root.GetComponentsInChildren<StaticBehaviour>().Where(part => part != keeper);
        _Parts = [.. root.GetComponentsInChildren<Collider>(), .. behaviours];
        _Rigidbody = root.GetComponentInChildren<Rigidbody>();
        (_IsKinematic, _UseGravity) = (_Rigidbody is { IsKinematic: true }, _Rigidbody is { UseGravity: true });
    }

    public void SetAwake(bool awake)
    {
        _Rigidbody?.IsKinematic = !awake || _IsKinematic;
        _Rigidbody?.UseGravity = awake && _UseGravity;
        foreach (var part in _Parts)
            part.Enabled = awake;
    }
}
