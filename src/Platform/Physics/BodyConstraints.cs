namespace Tavren.Platform;

/// <summary>The ways in which physics may not move a body. Code may still move it in any way.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezePositionZ = 4,
    FreezeRotation = 8,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,

    /// <summary>Falls and is pushed out of solids, but stays upright and at its depth.</summary>
    Walking = FreezePositionZ | FreezeRotation,

    /// <summary>Moved by code alone: it reports what it touches, but neither pushes nor is pushed.</summary>
    FreezeAll = FreezePosition | FreezeRotation,
}
