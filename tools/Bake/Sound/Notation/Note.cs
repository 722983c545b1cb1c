namespace Tavren.Bake.Sound;

/// <summary>One sound to play: start and length in seconds, pitch in hertz or else a drum stroke, and strength about 1.</summary>
public readonly record struct Note(double Start, double Length, double Frequency, float Strength, string Stroke = "");
