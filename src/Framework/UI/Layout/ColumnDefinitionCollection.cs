namespace Tavren.Framework.UI;

/// <summary>The columns of a grid.</summary>
public sealed class ColumnDefinitionCollection : TrackCollection<ColumnDefinition>;
