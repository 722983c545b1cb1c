namespace Tavren.Framework.UI;

/// <summary>A row of a grid. Its limits bind unless it is measured in pixels.</summary>
public sealed class RowDefinition : TrackDefinition
{
    public GridLength Height { get => Length; set => Length = value; }
    public float MinHeight { get => Min; set => Min = value; }
    public float MaxHeight { get => Max; set => Max = value; }

    /// <summary>What the last layout gave it.</summary>
    public float RenderHeight { get => RenderLength; set => RenderLength = value; }
}
