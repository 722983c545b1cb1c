namespace Pemlo.Playtest;

/// <summary>A figure of one jump, and the column in which the hero came down; a mean of several has no place.</summary>
public readonly record struct Spot(float Value, int? X = null);
