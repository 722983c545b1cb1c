namespace Tavren.Platform;

/// <summary>Something that a <see cref="CharacterMover"/> ran into, and the direction of the pass that met it.</summary>
public readonly record struct MoverHit(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 MoveDirection);
