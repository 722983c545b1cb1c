namespace Tavren.Platform;

/// <summary>The space between two shapes: its width (negative for an overlap), and the normal and nearest point of the second.</summary>
internal readonly record struct Gap(float Distance, Vector3 Normal, Vector3 Point);
