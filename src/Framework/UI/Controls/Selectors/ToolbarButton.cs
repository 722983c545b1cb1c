using System.Diagnostics.CodeAnalysis;

namespace Tavren.Framework.UI;

/// <summary>A button of a <see cref="Toolbar"/>.</summary>
public class ToolbarButton() : SelectorItem("")
{
    [AllowNull]
    public string Name { get; set => field = value ?? ""; } = "ToolbarButton";
}
