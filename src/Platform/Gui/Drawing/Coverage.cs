namespace Tavren.Platform;

/// <summary>How much of each pixel a shape covers, top row first. Left and top are measured from the pen, y down.</summary>
internal readonly record struct Coverage(byte[] Values, int Left, int Top, int Width, int Height)
{
    /// <summary>The same shape, fatter by a round margin.</summary>
    public Coverage Widen(int radius)
    {
        var wide = new Coverage([], Left - radius, Top - radius, Width + 2 * radius, Height + 2 * radius);
        wide = wide with { Values = new byte[wide.Width * wide.Height] };
        for (var y = -radius; y <= radius; y++)
        {
            for (var x = -radius; x <= radius; x++)
            {
                if (Maths.Clamp01(radius + 1 - MathF.Sqrt(x * x + y * y)) is > 0 and var weight)
                    StampOn(wide, x + radius, y + radius, weight);
            }
        }

        return wide;
    }

    private void StampOn(Coverage target, int left, int top, float weight)
    {
        for (var y = 0; y < Height; y++)
        {
            var source = Values.AsSpan(y * Width, Width);
            var row = target.Values.AsSpan((top + y) * target.Width + left, Width);
            for (var x = 0; x < source.Length; x++)
                row[x] = Math.Max(row[x], (byte)(source[x] * weight));
        }
    }
}
