/// <summary>Spins its object.</summary>
public sealed class Rotator : DynamicBehaviour
{
    public Vector3 Axis = Vector3.Up;

    /// <summary>Degrees a second.</summary>
    public float Speed = 2;
    public Space RelativeTo;

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        var turn = Quaternion.AngleAxis(Speed * Time.Delta, Axis);
        // The side on which the turn is multiplied decides whose axes it follows. Normalizing
        // keeps rounding errors from building up over many frames.
        Transform.Rotation = Quaternion.Normalize(RelativeTo == Space.World ? turn * Transform.Rotation : Transform.Rotation * turn);
    }
}
