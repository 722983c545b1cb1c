namespace Tavren.Framework.Managers;

/// <summary>An object that a search found, and how far away it is.</summary>
public readonly record struct SearchGridResult(Transform Transform, float Distance);
