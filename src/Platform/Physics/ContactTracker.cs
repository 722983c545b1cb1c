using System.Runtime.InteropServices;

namespace Tavren.Platform;

/// <summary>Remembers which solids touch from step to step, so that each touch is reported once, when it starts.</summary>
internal sealed class ContactTracker
{
    private readonly List<Pair> _Pairs = [];

    /// <summary>Records that a body's collider is within reach of a contact with another in this step.</summary>
    public void Note(Proxy body, Proxy other, Gap gap)
    {
        foreach (ref var pair in CollectionsMarshal.AsSpan(_Pairs))
        {
            if ((pair.Body == body && pair.Other == other) || (pair.Body == other && pair.Other == body))
            {
                pair.IsSeen = true;
                return;
            }
        }

        if (gap.Distance <= PhysicsWorld.ContactMargin)
            _Pairs.Add(Begin(body, other, gap));
    }

    /// <summary>
    /// Ends the step. Bodies hear before what they touched, so a shell is still at rest when it learns of the hero who kicks it.
    /// </summary>
    public void Report(PhysicsWorld world)
    {
        _Pairs.RemoveAll(static pair => !pair.IsSeen);
        foreach (var pair in _Pairs)
        {
            if (pair.IsNews && world.CanTouch(pair.Body, pair.Other))
                Tell(pair.Body, pair.Other, pair.Point, pair.Normal);
        }

        foreach (ref var pair in CollectionsMarshal.AsSpan(_Pairs))
        {
            if (pair.IsNews && world.CanTouch(pair.Body, pair.Other))
                Tell(pair.Other, pair.Body, pair.Point, -pair.Normal);
            pair.IsSeen = pair.IsNews = false;
        }
    }

    /// <summary>
    /// A box that carries on a surface which the body already touches takes that surface's normal: a seam is not an edge.
    /// </summary>
    private Pair Begin(Proxy body, Proxy other, Gap gap)
    {
        foreach (var known in _Pairs)
        {
            if (known.Body != body || known.Other.IsRemoved || known.Other.IsMobile || other.IsMobile)
                continue;

            // Meeting a surface just at a seam is one event, or whatever turns round at a wall would turn twice.
            if (other.Shape.IsFlushWith(known.Other.Shape, known.Normal, out var normal))
                return new Pair(body, other, gap.Point, normal) { IsNews = !known.IsNews && normal.Y != 0 };
        }

        return new Pair(body, other, gap.Point, gap.Normal) { IsNews = true };
    }

    private static void Tell(Proxy receiver, Proxy other, Vector3 point, Vector3 normal) =>
        receiver.Collider.Tell(Component.ContactHook, new Contact(other.Collider, receiver.Collider, point, normal));

    private record struct Pair(Proxy Body, Proxy Other, Vector3 Point, Vector3 Normal)
    {
        public bool IsSeen { get; set; } = true;
        public bool IsNews { get; set; }
    }
}
