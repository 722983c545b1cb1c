namespace Tavren.Platform;

/// <summary>One speck of a <see cref="ParticleSystem"/>. Angles are degrees, anticlockwise.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Lifetime, Color Color, float Angle = 0, float Spin = 0)
{
    public float Age { get; internal set; }
}
