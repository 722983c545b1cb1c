/// <summary>Hides its object for its first few frames.</summary>
public sealed class DisableRenderer : DynamicBehaviour
{
    public int Count = 1;

    private Renderer? _Renderer;

    protected override void GetReferences()
    {
        base.GetReferences();
        _Renderer = GetComponent<Renderer>();
    }

    protected override void OnFrame()
    {
        // Set before the count is lowered: with Count at 1, the first frame hides, and the second
        // shows and ends the work.
        _Renderer?.Enabled = Count <= 0;
        if (Count > 0)
            Count--;
        else
            Enabled = false;
    }
}
