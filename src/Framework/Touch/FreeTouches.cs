/*
 * Walks the touch slots lazily, as both the sequence and its own enumerator, and yields those that
 * are unlocked, unused, in the wanted phase and inside the allowed area.
 */
using System.Collections;

namespace Tavren.Framework.IO;

/// <summary>
/// The unclaimed touches that meet a query, in slot order. Each is tested when it is reached, and walking them allocates nothing.
/// </summary>
public struct FreeTouches(TouchState[] slots, TouchPhase phase, Rect? boundaryFrame, Rect[]? excludes)
    : IEnumerable<TouchState>, IEnumerator<TouchState>
{
    /// <summary>
    /// Starts before the first slot, so Current is valid only after MoveNext has returned true.
    /// </summary>
    private int _Index = -1;

    public readonly TouchState Current => slots[_Index];

    readonly object IEnumerator.Current => Current;

    public readonly TouchState? FirstOrDefault() => GetEnumerator() is var rest && rest.MoveNext() ? rest.Current : null;

    /// <summary>
    /// Returns a copy of the struct, so a loop or FirstOrDefault does not advance this instance.
    /// </summary>
    public readonly FreeTouches GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++_Index < slots.Length)
        {
            if (Current is { IsLocked: false, IsUsed: false } touch && touch.Phase == phase && IsInArea(touch.Position))
                return true;
        }
        return false;
    }

    void IEnumerator.Reset() => _Index = -1;

    readonly IEnumerator<TouchState> IEnumerable<TouchState>.GetEnumerator() => this;

    readonly IEnumerator IEnumerable.GetEnumerator() => this;

    readonly void IDisposable.Dispose()
    {
    }

    /// <summary>
    /// An exclusion wins over the boundary, and without a boundary every other position passes.
    /// </summary>
    private readonly bool IsInArea(Vector2 position)
    {
        foreach (var exclude in excludes ?? [])
        {
            if (exclude.Contains(position))
                return false;
        }
        return boundaryFrame?.Contains(position) ?? true;
    }
}
