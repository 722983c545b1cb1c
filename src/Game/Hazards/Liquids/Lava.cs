/// <summary>The one surface that all the lava of a scene shares.</summary>
public sealed class Lava : Water2D
{
    public static Lava? Instance
    {
        get => EngineSlot<Lava>.Value.OrNull();
        private set => EngineSlot<Lava>.Value = value;
    }

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
    }
}
