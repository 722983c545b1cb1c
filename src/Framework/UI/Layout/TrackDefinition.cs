namespace Tavren.Framework.UI;

/// <summary>What the rows and the columns of a grid have in common.</summary>
public abstract class TrackDefinition
{
    public event EventHandler? Change;

    internal GridLength Length { get; set => Update(ref field, value); }

    internal float Min { get; set => Update(ref field, Math.Min(Math.Max(value, 0), Max)); }

    internal float Max { get; set => Update(ref field, Math.Max(value, Min)); } = float.MaxValue;

    /// <summary>Where the last layout has put it.</summary>
    internal float RenderStart { get; set; }

    internal float RenderLength { get; set; }

    internal float Limit(float length) => length < Min ? Min : Max > Min ? MathF.Min(length, Max) : length;

    private void Update<T>(ref T stored, T value)
    {
        if (Stored.Replace(ref stored, value))
            Change?.Invoke(this, EventArgs.Empty);
    }
}
