/// <summary>A plain body to steer round a scene when trying out its colliders.</summary>
public sealed class TestPlayer : Component
{
    private const float JumpForce = 200;

    private Rigidbody? _Rigidbody;

    protected override void OnCreated() => _Rigidbody = GetComponent<Rigidbody>();

    protected override void OnPhysicsStep()
    {
        if (Input.WasPressed(Key.Space))
            _Rigidbody?.AddForce(Vector3.Up * JumpForce);
        Transform.X += Input.GetAxis("Horizontal") * Time.Delta;
    }
}
