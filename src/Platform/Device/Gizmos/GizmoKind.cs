namespace Tavren.Platform;

/// <summary>The shapes of <see cref="Gizmos"/>.</summary>
public enum GizmoKind
{
    Line,
    Cube,
    WireCube,
    Sphere,
    WireSphere,
}
