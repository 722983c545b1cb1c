using Tavren.Framework.IO;

namespace Tavren.Framework.UI;

/// <summary>Where a canvas element sits in its parent, in a form that can be stored.</summary>
public record struct TransformData : IStreamable
{
    public Vector2 Pivot;
    public Vector2 AnchorMin;
    public Vector2 AnchorMax;
    public Vector2 OffsetMin;
    public Vector2 OffsetMax;

    public static TransformData CreateTransformData() => default;

    public void CopyFrom(RectTransform? transform)
    {
        if (transform.OrNull() is { } source)
        {
            (Pivot, AnchorMin, AnchorMax, OffsetMin, OffsetMax) =
                (source.Pivot, source.AnchorMin, source.AnchorMax, source.OffsetMin, source.OffsetMax);
        }
    }

    public readonly void ApplyTo(RectTransform transform)
    {
        (transform.Pivot, transform.OffsetMin, transform.OffsetMax) = (Pivot, OffsetMin, OffsetMax);
        (transform.AnchorMin, transform.AnchorMax) = (AnchorMin, AnchorMax);
    }

    public readonly void Save(XmlElement e, XmlSaveStream stream)
    {
        e.AppendChild(stream.Create(nameof(Pivot), Pivot));
        e.AppendChild(stream.Create(nameof(AnchorMin), AnchorMin));
        e.AppendChild(stream.Create(nameof(AnchorMax), AnchorMax));
        e.AppendChild(stream.Create(nameof(OffsetMin), OffsetMin));
        e.AppendChild(stream.Create(nameof(OffsetMax), OffsetMax));
    }

    public void Load(XmlElement e, XmlLoadStream stream)
    {
        foreach (var element in e)
        {
            switch (element.Name)
            {
                case nameof(Pivot): Pivot = stream.ReadVector2(element); break;
                case nameof(AnchorMin): AnchorMin = stream.ReadVector2(element); break;
                case nameof(AnchorMax): AnchorMax = stream.ReadVector2(element); break;
                case nameof(OffsetMin): OffsetMin = stream.ReadVector2(element); break;
                case nameof(OffsetMax): OffsetMax = stream.ReadVector2(element); break;
            }
        }
    }

    public readonly void Save(BinarySaveStream stream)
    {
        foreach (var vector in (ReadOnlySpan<Vector2>)[Pivot, AnchorMin, AnchorMax, OffsetMin, OffsetMax])
            stream.Write(vector);
    }

    public void Load(BinaryLoadStream stream)
    {
        (Pivot, AnchorMin, AnchorMax) = (stream.ReadVector2(), stream.ReadVector2(), stream.ReadVector2());
        (OffsetMin, OffsetMax) = (stream.ReadVector2(), stream.ReadVector2());
    }
}
