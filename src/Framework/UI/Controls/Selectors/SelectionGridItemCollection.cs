namespace Tavren.Framework.UI;

/// <summary>The buttons of a <see cref="SelectionGrid"/>.</summary>
public sealed class SelectionGridItemCollection : SelectorItemCollection<SelectionGridItem>;
