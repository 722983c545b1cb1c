/// <summary>Moves the hero away from the viewer.</summary>
public sealed class ChangeZTrigger : Trigger
{
    public float Z = 0.2f;

    protected override bool OnEnter(Collider other)
    {
        Player.Instance?.Transform.Position += Vector3.Forward * Z;
        return true;
    }
}
