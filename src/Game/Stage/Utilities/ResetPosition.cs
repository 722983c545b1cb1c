/// <summary>Puts its object back in its first local place whenever it is activated.</summary>
public sealed class ResetPosition : Component
{
    private Vector3 _LocalPosition;

    protected override void OnCreated() => _LocalPosition = Transform.LocalPosition;

    protected override void OnEnabled() => Transform.LocalPosition = _LocalPosition;
}
