using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Tavren.Platform;

/// <summary>
/// The colliders and bodies of the running engine. A step costs by the number of moving things, not by the size of the level.
/// </summary>
internal sealed partial class PhysicsWorld(ContentFolder content)
{
    /// <summary>Shapes nearer than this touch. They have parted at twice the distance, so that a resting pair does not flicker.</summary>
    public const float ContactMargin = 0.01f;

    // The tree only answers queries: pairs are found from the moving side, so its own pair search is filtered out.
    private readonly DynamicTree _Tree = new(static (_, _) => false);
    private readonly List<Proxy> _Stale = [];
    private readonly List<Proxy> _Mobile = [];
    private readonly List<Rigidbody> _Bodies = [];
    private readonly List<Proxy> _Found = [];
    private int _LastId;

    public static PhysicsWorld Current => Engine.Current.PhysicsWorld;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Read when first needed, so that a fault in its file comes while the game has its log, and is told there.</summary>
    public LayerMatrix Layers => field ??= new(content.Read("data/physics"));

    public Proxy Add(Collider collider)
    {
        var proxy = new Proxy(this, collider, ++_LastId);
        proxy.Invalidate();
        return proxy;
    }

    public void Remove(Proxy proxy)
    {
        if (proxy.SetIndex >= 0)
            _Tree.RemoveProxy(proxy);
        if (proxy.IsMobile)
            _Mobile.Remove(proxy);
    }

    public void Add(Rigidbody body)
    {
        _Bodies.Add(body);
        InvalidateColliders(body);
    }

    public void Remove(Rigidbody body)
    {
        _Bodies.Remove(body);
        InvalidateColliders(body);
    }

    public void RefreshLater(Proxy proxy) => _Stale.Add(proxy);

    public bool CanTouch(Proxy a, Proxy b) =>
        !a.IsRemoved && !b.IsRemoved && a.Visitor != b.Visitor && Layers.Touch(a.Layer, b.Layer)
        && !a.Collider.Ignores(b.Collider) && !b.Collider.Ignores(a.Collider);

    /// <summary>
    /// The colliders of the masked layers that a shape may touch on its way, in order of arrival. The result lasts until the next
    /// search, so no hook may run while it is in use.
    /// </summary>
    public ReadOnlySpan<Proxy> Near(scoped in Shape shape, Vector3 travel, float margin, int mask)
    {
        Refresh();
        var min = shape.Min + Vector3.Min(travel, Vector3.Zero) - new Vector3(margin);
        var max = shape.Max + Vector3.Max(travel, Vector3.Zero) + new Vector3(margin);
        var sink = new LayerSink(_Found, mask);
        _Found.Clear();
        _Tree.Query(ref sink, new JBoundingBox(min, max));
        _Found.Sort(static (a, b) => a.Id - b.Id);
        return CollectionsMarshal.AsSpan(_Found);
    }

    /// <summary>Catches up with the colliders that were added, moved or resized.</summary>
    public void Refresh()
    {
        foreach (var proxy in _Stale)
        {
            if (!proxy.IsRemoved)
                Refresh(proxy);
        }

        _Stale.Clear();
    }

    private void Refresh(Proxy proxy)
    {
        var isNew = proxy.SetIndex < 0;
        var wasMobile = !isNew && proxy.IsMobile;
        var hasLeftItsBox = proxy.Refresh();
        if (isNew)
            _Tree.AddProxy(proxy, active: false);
        else if (hasLeftItsBox)
            _Tree.Update(proxy);

        if (proxy.IsMobile && !wasMobile)
            _Mobile.Add(proxy);
        else if (wasMobile && !proxy.IsMobile)
            _Mobile.Remove(proxy);
    }

    private static void InvalidateColliders(Rigidbody body)
    {
        foreach (var collider in body.GetComponentsInChildren<Collider>())
            collider.Proxy?.Invalidate();
    }

    private readonly struct LayerSink(List<Proxy> found, int mask) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var proxy = (Proxy)item;
            if ((mask & (1 << proxy.Layer)) != 0)
                found.Add(proxy);
        }
    }
}
