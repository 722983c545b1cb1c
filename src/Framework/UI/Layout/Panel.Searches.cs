/*
 * Searches the tree below a panel by name, tab index, identity or point. The tab-index searches
 * filter one depth-first list of enabled, focusable controls, so a disabled panel hides its whole
 * subtree from them. The other searches do not test IsEnabled here.
 */
namespace Tavren.Framework.UI;

public abstract partial class Panel
{
    /// <summary>The first leaf of that name, depth first. Panels are not found by their own names.</summary>
    public Control? FindControlByName(string? name) =>
        Controls.Select(child => child is Panel panel ? panel.FindControlByName(name) : child as Control)
            .FirstOrDefault(found => found is not null && found.Name == name);

    public IFocusable? FindControlByTabIndex(int index) => TabStops().FirstOrDefault(stop => stop.TabIndex == index);

    /// <summary>
    /// Both bounds are exclusive, so a stop whose TabIndex is int.MinValue itself is not found.
    /// </summary>
    public IFocusable? FindControlByMinTabIndex() => FindControlByMinTabIndexAfter(int.MinValue);

    /// <summary>
    /// With stops 1, 2, 2 and 5, after 2 gives 5, and after 5 gives null.
    /// </summary>
    public IFocusable? FindControlByMinTabIndexAfter(int after) => TabStopsBetween(after, int.MaxValue).MinBy(stop => stop.TabIndex);

    public IFocusable? FindControlByMaxTabIndex() => FindControlByMaxTabIndexBefore(int.MaxValue);

    public IFocusable? FindControlByMaxTabIndexBefore(int before) => TabStopsBetween(int.MinValue, before).MaxBy(stop => stop.TabIndex);

    public override bool IsInHierarchy(BaseControl control) =>
        base.IsInHierarchy(control) || Controls.Any(child => child.IsInHierarchy(control));

    /// <summary>
    /// A point inside the panel but in no child gives the panel itself. A point outside it gives
    /// null without asking the children, even one that sticks out.
    /// </summary>
    public override BaseControl? GetControlAtPoint(Vector2 point) =>
        Contains(point)
            ? Controls.Select(child => child.GetControlAtPoint(point)).FirstOrDefault(found => found is not null) ?? this
            : null;

    private IEnumerable<IFocusable> TabStopsBetween(int low, int high) =>
        TabStops().Where(stop => stop.TabIndex > low && stop.TabIndex < high);

    /// <summary>The enabled controls that can take the focus, depth first.</summary>
    internal IEnumerable<IFocusable> TabStops() => Controls.Where(child => child.IsEnabled).SelectMany(child => child switch
    {
        IFocusable { IsFocusable: true } stop => [stop],
        Panel panel => panel.TabStops(),
        _ => [],
    });
}
