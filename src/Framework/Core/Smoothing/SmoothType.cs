namespace Tavren.Framework;

/// <summary>Which of the <see cref="SmoothingParameters"/> count: the time alone, the top speed too, or the time factor as well.</summary>
public enum SmoothType
{
    Damp,
    DampSpeed,
    DampSpeedAndTime,
}
