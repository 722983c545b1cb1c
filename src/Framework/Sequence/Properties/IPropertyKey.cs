namespace Tavren.Framework.Sequence;

/// <summary>A value on a time line.</summary>
public interface IPropertyKey<TValue> : ITrackKey
{
    TValue ValueKey { get; set; }
}
