namespace Tavren.Framework.Sequence;

/// <summary>A key of an <see cref="IntegerTrack"/>.</summary>
public sealed class IntegerKey : PropertyKey<int>;
