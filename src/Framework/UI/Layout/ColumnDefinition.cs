namespace Tavren.Framework.UI;

/// <summary>A column of a grid. Its limits bind unless it is measured in pixels.</summary>
public sealed class ColumnDefinition : TrackDefinition
{
    public GridLength Width { get => Length; set => Length = value; }
    public float MinWidth { get => Min; set => Min = value; }
    public float MaxWidth { get => Max; set => Max = value; }

    /// <summary>What the last layout gave it.</summary>
    public float RenderWidth { get => RenderLength; set => RenderLength = value; }
}
