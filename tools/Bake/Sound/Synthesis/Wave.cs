namespace Tavren.Bake.Sound;

/// <summary>The raw material of a <see cref="Sweep"/>.</summary>
public enum Wave
{
    Sine,

    /// <summary>Odd harmonics, like a wooden whistle.</summary>
    Hollow,

    /// <summary>All the lower harmonics, like a reed or a growl.</summary>
    Reed,

    /// <summary>Noise in a band round the pitch.</summary>
    Noise,
}
