namespace Tavren.Platform;

/// <summary>A half line; its direction is kept at unit length.</summary>
public record struct Ray
{
    public Ray(Vector3 origin, Vector3 direction) => (Origin, Direction) = (origin, direction);

    public Vector3 Origin { get; set; }

    public Vector3 Direction { readonly get; set => field = value.Normalized; }

    public readonly Vector3 GetPoint(float distance) => Origin + Direction * distance;
}
