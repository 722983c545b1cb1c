namespace Tavren.Platform;

/// <summary>
/// Queries and switches of the running engine's physics. A mask has bit n set for each layer n; queries find volumes too.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>Layers 0 to 27, which leaves four that default masks never see.</summary>
    public const int UsualLayers = (1 << 28) - 1;

    private const float Farthest = 1e6f;

    public static Vector3 Gravity
    {
        get => PhysicsWorld.Current.Gravity;
        set => PhysicsWorld.Current.Gravity = value;
    }

    /// <summary>Finds the first collider along a ray, apart from any that the ray starts in.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float distance = Farthest, int mask = AllLayers)
    {
        hit = default;
        var isHit = false;
        foreach (var proxy in Along(ray, distance, mask))
        {
            if (proxy.Collider.Raycast(proxy.Shape, ray, distance, out var next) && (!isHit || next.Distance < hit.Distance))
                (hit, isHit) = (next, true);
        }

        return isHit;
    }

    /// <summary>Every collider along a ray, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Ray ray, float distance = Farthest, int mask = AllLayers)
    {
        var hits = new List<RaycastHit>();
        foreach (var proxy in Along(ray, distance, mask))
        {
            if (proxy.Collider.Raycast(proxy.Shape, ray, distance, out var hit))
                hits.Add(hit);
        }

        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    public static bool Linecast(Vector3 start, Vector3 end, out RaycastHit hit, int mask = AllLayers)
    {
        hit = default;
        return start != end && Raycast(new Ray(start, end - start), out hit, Vector3.Distance(start, end), mask);
    }

    public static Collider[] OverlapSphere(Vector3 center, float radius, int mask = AllLayers)
    {
        var sphere = Shape.Sphere(center, radius);
        var colliders = new List<Collider>();
        foreach (var proxy in PhysicsWorld.Current.Near(sphere, Vector3.Zero, 0, mask))
        {
            if (sphere.GapTo(proxy.Shape).Distance <= 0)
                colliders.Add(proxy.Collider);
        }

        return [.. colliders];
    }

    /// <summary>Lets two colliders pass through each other. The first keeps the note, so it should be the shorter-lived.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        a.SetIgnored(b, ignore);
        if (!ignore)
            b.SetIgnored(a, false);
    }

    /// <summary>Lets two layers pass through each other, or touch, until the next scene is loaded.</summary>
    public static void IgnoreLayerCollision(int a, int b, bool ignore = true) => PhysicsWorld.Current.Layers.Set(a, b, !ignore);

    private static ReadOnlySpan<Proxy> Along(Ray ray, float distance, int mask) =>
        PhysicsWorld.Current.Near(Shape.Sphere(ray.Origin, 0), ray.Direction * MathF.Min(distance, Farthest), 0, mask);
}
