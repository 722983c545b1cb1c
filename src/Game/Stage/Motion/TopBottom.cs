/// <summary>Marks an object's top and bottom edges for <see cref="CollisionDirection"/>.</summary>
public sealed class TopBottom : Component
{
    public Transform Top = null!;
    public Transform Bottom = null!;
}
