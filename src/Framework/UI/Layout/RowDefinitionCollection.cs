namespace Tavren.Framework.UI;

/// <summary>The rows of a grid.</summary>
public sealed class RowDefinitionCollection : TrackCollection<RowDefinition>;
