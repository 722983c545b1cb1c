/// <summary>Hides its object for its first few frames.</summary>
public sealed class DisableRenderer : DynamicBehaviour
{
    public int Count = 1;

    protected override void OnFrame()
    {
        RequireComponent<Renderer>().Enabled = Count <= 0;
        if (Count > 0)
            Count--;
        else
            Enabled = false;
    }
}
