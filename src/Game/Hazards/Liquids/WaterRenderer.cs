/// <summary>A pool of the scene's water.</summary>
public sealed class WaterRenderer : Water2DRenderer2
{
    protected override void OnFirstFrame()
    {
        Water ??= global::Water.Instance;
        base.OnFirstFrame();
    }
}
