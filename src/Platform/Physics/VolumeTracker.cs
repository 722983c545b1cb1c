using System.Runtime.InteropServices;

namespace Tavren.Platform;

/// <summary>Remembers who is in which volume. A body with several colliders is one visitor.</summary>
internal sealed class VolumeTracker
{
    private readonly List<Visit> _Visits = [];

    /// <summary>Records that two colliders, at least one of them a volume, overlap in this step.</summary>
    public void Note(Proxy a, Proxy b)
    {
        var aIsVolume = a.Collider.IsVolume && (!b.Collider.IsVolume || a.Id < b.Id);
        var (volume, guest) = aIsVolume ? (a, b) : (b, a);
        foreach (ref var visit in CollectionsMarshal.AsSpan(_Visits))
        {
            if (visit.Volume != volume || visit.Guest.Visitor != guest.Visitor)
                continue;

            if (visit.Guest.IsRemoved && visit.Guest.Collider == guest.Collider)
                visit.IsNew = true;
            if (!visit.IsSeen || guest.Collider is CharacterMover)
                visit.Guest = guest;
            visit.IsSeen = true;
            return;
        }

        _Visits.Add(new Visit(volume, guest));
    }

    /// <summary>Ends the step. A collider that was disabled or destroyed inside a volume leaves it without a word.</summary>
    public void Report(PhysicsWorld world)
    {
        foreach (var visit in _Visits)
        {
            if (!visit.IsSeen)
                Tell(visit, Component.VolumeExitHook);
            else if (visit.IsNew && world.CanTouch(visit.Volume, visit.Guest))
                Tell(visit, Component.VolumeEnterHook);

            if (visit.IsSeen && world.CanTouch(visit.Volume, visit.Guest))
                Tell(visit, Component.VolumeStayHook);
        }

        _Visits.RemoveAll(static visit => !visit.IsSeen);
        foreach (ref var visit in CollectionsMarshal.AsSpan(_Visits))
            visit.IsSeen = visit.IsNew = false;
    }

    private static void Tell(Visit visit, Action<Component, Collider> hook)
    {
        if (visit.Volume.IsRemoved || visit.Guest.IsRemoved)
            return;

        visit.Volume.Collider.Tell(hook, visit.Guest.Collider);
        if (!visit.Guest.IsRemoved && visit.Volume.Collider.Exists())
            visit.Guest.Collider.Tell(hook, visit.Volume.Collider);
    }

    private record struct Visit(Proxy Volume, Proxy Guest)
    {
        public bool IsSeen { get; set; } = true;
        public bool IsNew { get; set; } = true;
    }
}
