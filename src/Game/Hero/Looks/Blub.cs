/// <summary>An air bubble, which wobbles upward until it touches something or leaves the water.</summary>
public sealed class Blub : DynamicBehaviour
{
    private const float MaxY = 10;

    public float Speed = 2;

    /// <summary>The sideways offset over time. It repeats after its last key.</summary>
    public Curve DeltaX = new();

    private float _StartX;
    private float _Timer;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        (_StartX, _Timer) = (Transform.X, 0);
    }

    protected override void OnPhysicsStep()
    {
        if (Global.IsGamePaused)
            return;

        _Timer = DeltaX.Keys is [.., { Time: > 0 and var period }] ? Maths.Repeat(_Timer + Time.Delta, period) : 0;
        Transform.Position = new Vector3(_StartX + DeltaX.Evaluate(_Timer), Transform.Y + Speed * Time.Delta, Transform.Z);
        if (Transform.Y > MaxY)
            DestroySelf();
    }

    protected override void OnContact(Contact contact) => DestroySelf();
}
