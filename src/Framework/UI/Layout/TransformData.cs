/*
 * Carries the pivot, anchors and offsets of a RectTransform as a storable value. CopyFrom reads
 * them from a live transform, and ApplyTo writes them to one.
 */
using Tavren.Framework.IO;

namespace Tavren.Framework.UI;

/// <summary>Where a canvas element sits in its parent, in a form that can be stored.</summary>
[StoredRecord]
public partial record struct TransformData : IStreamable
{
    [Stored]
    public Vector2 Pivot;
    [Stored]
    public Vector2 AnchorMin;
    [Stored]
    public Vector2 AnchorMax;
    [Stored]
    public Vector2 OffsetMin;
    [Stored]
    public Vector2 OffsetMax;

    public static TransformData CreateTransformData() => default;

    /// <summary>
    /// If OrNull gives null, the values held so far stay as they are.
    /// </summary>
    public void CopyFrom(RectTransform? transform)
    {
        if (transform.OrNull() is { } source)
        {
            (Pivot, AnchorMin, AnchorMax, OffsetMin, OffsetMax) =
                (source.Pivot, source.AnchorMin, source.AnchorMax, source.OffsetMin, source.OffsetMax);
        }
    }

    /// <summary>
    /// Overwrites the five properties, so applying a default value sets them to zero.
    /// </summary>
    public readonly void ApplyTo(RectTransform transform)
    {
        (transform.Pivot, transform.OffsetMin, transform.OffsetMax) = (Pivot, OffsetMin, OffsetMax);
        (transform.AnchorMin, transform.AnchorMax) = (AnchorMin, AnchorMax);
    }
}
