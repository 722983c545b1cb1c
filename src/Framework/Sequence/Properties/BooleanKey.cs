namespace Tavren.Framework.Sequence;

/// <summary>A key of a <see cref="BooleanTrack"/>.</summary>
public sealed class BooleanKey : PropertyKey<bool>;
