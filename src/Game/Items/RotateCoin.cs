/// <summary>Spins a coin that is only for show.</summary>
public sealed class RotateCoin : DynamicBehaviour
{
    /// <summary>Degrees a second about its own axes.</summary>
    public Vector3 RotationSpeed;

    private Renderer? _Renderer;

    protected override void GetReferences()
    {
        base.GetReferences();
        _Renderer = GetComponentInChildren<Renderer>();
    }

    protected override void OnFrame()
    {
        if (!Global.IsGamePaused && _Renderer is { IsVisible: true })
            Transform.Rotate(RotationSpeed * Time.Delta);
    }
}
