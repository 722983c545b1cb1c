/// <summary>The one surface that all the water of a scene shares.</summary>
public sealed class Water : Water2D
{
    public static Water? Instance
    {
        get => EngineSlot<Water>.Value.OrNull();
        private set => EngineSlot<Water>.Value = value;
    }

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
    }
}
