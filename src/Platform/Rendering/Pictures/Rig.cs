namespace Tavren.Platform;

/// <summary>A creature's picture cut into jointed parts, back to front. It faces right.</summary>
public sealed class Rig : Asset, ILoadable<Rig>
{
    internal Rig(RigPart[] parts)
    {
        Parts = parts;
        JointOrder = [.. Enumerable.Range(0, parts.Length).OrderBy(DepthOf)];
        var areas = parts.Where(part => part.Picture is not null)
            .Select(part => part.Picture!.Area.Offset(part.Pivot)).DefaultIfEmpty().ToList();
        Area = Rect.FromEdges(
            areas.Min(area => area.X), areas.Min(area => area.Y), areas.Max(area => area.XMax), areas.Max(area => area.YMax));
    }

    /// <summary>What the rest pose covers around the origin.</summary>
    public Rect Area { get; }

    internal RigPart[] Parts { get; }

    /// <summary>The parts' indices with every parent before its children.</summary>
    internal int[] JointOrder { get; }

    public static Rig? Load(ContentLibrary content, string name) => content.Folder.Pictures.FindRig(name);

    private int DepthOf(int part) => part < 0 ? 0 : 1 + DepthOf(Parts[part].Parent);
}

/// <summary>One part of a rig; <paramref name="Parent"/> is an index, or -1 for a part that hangs on the root.</summary>
internal sealed record RigPart(string Name, int Parent, Texture? Picture, Vector2 Pivot, bool IsHidden);
