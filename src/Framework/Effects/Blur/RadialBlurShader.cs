namespace Tavren.Framework.Effects;

/// <summary>Smears a picture away from a point by laying ever larger copies of it over each other.</summary>
public sealed class RadialBlurShader
{
    /// <summary>How much the largest copy is enlarged, for a distance and a strength of 1.</summary>
    private const float Reach = 0.2f;

    public int Copies = 8;

    /// <param name="source">The picture.</param>
    /// <param name="destination">Where it goes.</param>
    /// <param name="parameters">The distance, the strength, and the centre in fractions of the screen with y up.</param>
    public void Draw(Texture source, DrawList destination, Vector4 parameters)
    {
        var center = new Vector2(parameters.Z, 1 - parameters.W) * destination.Size;
        for (var copy = 0; copy < Math.Max(1, Copies); copy++)
        {
            // The n-th copy takes an n-th share, which leaves all of them equally strong.
            var growth = MathF.Max(0, parameters.X * parameters.Y) * Reach * copy / Math.Max(1, Copies);
            destination.Add(source, new Rect(-center * growth, destination.Size * (1 + growth)), Color.White.Faded(1f / (copy + 1)));
        }
    }
}
