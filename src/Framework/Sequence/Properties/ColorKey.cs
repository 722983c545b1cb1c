namespace Tavren.Framework.Sequence;

/// <summary>A key of a <see cref="ColorTrack"/>.</summary>
public sealed class ColorKey : PropertyKey<Color>;
