namespace Tavren.Platform;

/// <summary>
/// A point of a <see cref="Curve"/> with the slopes on its two sides; an infinite slope holds the value until the next key.
/// </summary>
public record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);
