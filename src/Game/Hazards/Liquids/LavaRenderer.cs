/// <summary>A pool of the scene's lava, with bubbles and drops just under its surface.</summary>
public sealed class LavaRenderer : Water2DRenderer
{
    private const float EffectSink = 0.5f;

    public Transform? Blubs;
    public Transform? Drops;

    protected override void OnFirstFrame()
    {
        Water ??= Lava.Instance;
        Blubs?.LocalPosition = Blubs.LocalPosition with { Y = Height - EffectSink };
        Drops?.LocalPosition = Drops.LocalPosition with { Y = Height - EffectSink };
        base.OnFirstFrame();
    }
}
