/*
 * Keeps a grid's tracks and merges their changes with its own into a single Change event.
 * Additions, removals and replacements pass through the overrides below, which attach to a track
 * as it enters and detach as it leaves.
 */
using System.Collections.ObjectModel;

namespace Tavren.Framework.UI;

/// <summary>The rows or the columns of a grid, each held once.</summary>
public abstract class TrackCollection<T> : Collection<T>
    where T : TrackDefinition, new()
{
    /// <summary>The list or one of its tracks has changed.</summary>
    public event EventHandler? Change;

    /// <summary>
    /// A single GridLength goes to the params overload, which wraps it in a new track.
    /// </summary>
    public void Add(float value, GridUnitType type) => Add(new GridLength(value, type));

    public void Add(params ReadOnlySpan<GridLength> lengths)
    {
        foreach (var length in lengths)
            Add(new T { Length = length });
    }

    public void AddStars(params ReadOnlySpan<float> weights)
    {
        foreach (var weight in weights)
            Add(weight, GridUnitType.Star);
    }

    protected override void InsertItem(int index, T item)
    {
        // A second copy would be subscribed twice, so a duplicate is dropped without an event.
        if (Contains(item))
            return;

        base.InsertItem(index, item);
        item.Change += OnChange;
        OnChange(this, EventArgs.Empty);
    }

    protected override void RemoveItem(int index)
    {
        // Must come before the removal, while the index still points to this track.
        this[index].Change -= OnChange;
        base.RemoveItem(index);
        OnChange(this, EventArgs.Empty);
    }

    protected override void SetItem(int index, T item)
    {
        // Removing first lets a track be set again at its own index without counting as a
        // duplicate. Listeners hear of both steps.
        RemoveItem(index);
        InsertItem(index, item);
    }

    protected override void ClearItems()
    {
        foreach (var track in this)
            track.Change -= OnChange;
        base.ClearItems();
        OnChange(this, EventArgs.Empty);
    }

    private void OnChange(object? sender, EventArgs args) => Change?.Invoke(this, EventArgs.Empty);
}
