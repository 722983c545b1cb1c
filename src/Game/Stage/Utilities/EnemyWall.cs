/// <summary>Marks a fence that only enemies feel.</summary>
public sealed class EnemyWall : Component;
