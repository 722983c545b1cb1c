using System.Globalization;

namespace Tavren.Platform;

/// <summary>A colour with straight alpha; channels run from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1) : IContentValue<Color>
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 235f / 255, 4f / 255);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color color, float factor) =>
        new(color.R * factor, color.G * factor, color.B * factor, color.A * factor);

    /// <summary>Interpolates with <paramref name="t"/> held to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Maths.Clamp01(t);

    /// <summary>Reads "#rrggbb", "#rrggbbaa", or a list of three or four channels.</summary>
    public static Color Read(ContentNode node)
    {
        if (node.IsList)
        {
            var channels = node.AsFloats(3, 4);
            return new Color(channels[0], channels[1], channels[2], channels.Length > 3 ? channels[3] : 1);
        }

        var text = node.Text;
        if (text is not ['#', ..] || text.Length is not (7 or 9)
            || !uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits))
        {
            throw node.Error($"'{text}' is not a colour");
        }

        if (text.Length == 7)
            bits = bits << 8 | 0xFF;
        return new Color(bits >> 24, bits >> 16 & 0xFF, bits >> 8 & 0xFF, bits & 0xFF) * (1f / 255);
    }

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The same colour with its alpha multiplied by the factor.</summary>
    public readonly Color Faded(float factor) => this with { A = A * factor };
}
