namespace Tavren.Platform;

/// <summary>A finger in this frame, in screen pixels with y up.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition, float DeltaTime, int TapCount);
