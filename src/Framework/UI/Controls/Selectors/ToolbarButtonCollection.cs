namespace Tavren.Framework.UI;

/// <summary>The buttons of a <see cref="Toolbar"/>.</summary>
public sealed class ToolbarButtonCollection : SelectorItemCollection<ToolbarButton>;
