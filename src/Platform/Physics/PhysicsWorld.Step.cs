namespace Tavren.Platform;

internal sealed partial class PhysicsWorld
{
    private const int MaxSamples = 64;
    private const float ShortestSample = 0.02f;

    private readonly ContactTracker _Contacts = new();
    private readonly VolumeTracker _Volumes = new();
    private readonly List<(Proxy Other, Gap Gap)> _Touching = [];

    /// <summary>Moves the bodies on by one physics step, then calls the contact and volume hooks.</summary>
    public void Step(float step)
    {
        foreach (var body in _Bodies)
        {
            if (!body.IsKinematic)
                body.Integrate(Gravity, step);
        }

        Refresh();
        foreach (var proxy in _Mobile)
            proxy.MeasureTravel(step);
        foreach (var proxy in _Mobile)
            Retrace(proxy);

        Refresh();
        foreach (var proxy in _Mobile)
            proxy.EndTravel();

        _Contacts.Report(this);
        _Volumes.Report(this);
    }

    /// <summary>
    /// Follows a collider along the way it has come, in samples short enough for its centre never to enter a solid: nothing is passed
    /// through, and every normal is that of the side which was really met.
    /// </summary>
    private void Retrace(Proxy proxy)
    {
        Refresh();
        var near = Near(proxy.Shape, -proxy.Travel, 2 * ContactMargin, Layers.MaskOf(proxy.Layer));
        var sampleLength = MathF.Max(proxy.Shape.InnerRadius / 2, ShortestSample);
        var samples = Math.Clamp((int)MathF.Ceiling(proxy.Travel.Length() / sampleLength), 1, MaxSamples);
        var push = Vector3.Zero;
        for (var left = samples - 1; left >= 0; left--)
        {
            var rewind = (float)left / samples;
            var shape = proxy.Shape.MovedBy(push - proxy.Travel * rewind);
            FindTouching(proxy, shape, near, rewind);
            push += Resolve(proxy, shape, rewind);
        }

        if (push != Vector3.Zero)
            proxy.Body!.PushBy(push);
    }

    /// <summary>Notes the volumes that the shape is in, and lists the solids that it touches, deepest first.</summary>
    private void FindTouching(Proxy proxy, in Shape shape, ReadOnlySpan<Proxy> near, float rewind)
    {
        _Touching.Clear();
        foreach (var other in near)
        {
            var isVisit = proxy.Collider.IsVolume || other.Collider.IsVolume;
            if (!(isVisit || (proxy.IsDynamic && !proxy.IsHidden && !other.IsHidden)) || !CanTouch(proxy, other))
                continue;

            var gap = shape.GapTo(other.Shape.MovedBy(-other.Travel * rewind));
            if (isVisit && gap.Distance <= 0)
                _Volumes.Note(proxy, other);
            else if (!isVisit && gap.Distance <= 2 * ContactMargin)
                _Touching.Add((other, gap));
        }

        _Touching.Sort(static (a, b) => (a.Gap.Distance, a.Other.Id).CompareTo((b.Gap.Distance, b.Other.Id)));
    }

    /// <summary>Notes the contacts of one sample, and returns the push that takes the shape out of what it has run into.</summary>
    private Vector3 Resolve(Proxy proxy, in Shape shape, float rewind)
    {
        var push = Vector3.Zero;
        foreach (var (other, touch) in _Touching)
        {
            _Contacts.Note(proxy, other, touch);

            // Once out of one floor tile, the shape is usually out of its neighbour too.
            var gap = push == Vector3.Zero ? touch : shape.MovedBy(push).GapTo(other.Shape.MovedBy(-other.Travel * rewind));
            if (gap.Distance < 0)
                push += PushOut(proxy.Body!, other, gap);
        }

        return push;
    }

    private static Vector3 PushOut(Rigidbody body, Proxy other, Gap gap)
    {
        const float LeastLeverage = 0.25f;
        var otherBody = other.IsDynamic ? other.Body : null;
        var direction = gap.Normal * body.Freedom;
        if (direction == Vector3.Zero || otherBody?.Freedom == Vector3.Zero)
            return Vector3.Zero;

        body.StopAgainst(gap.Normal, otherBody);
        return direction * (-gap.Distance * body.ShareOfPush(otherBody) / MathF.Max(direction.LengthSquared(), LeastLeverage));
    }
}
