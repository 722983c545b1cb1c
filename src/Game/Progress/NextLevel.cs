/// <summary>A marker that names the level after this one.</summary>
public sealed class NextLevel : Component
{
    public string LevelName = "";

    public static NextLevel? Instance
    {
        get => EngineSlot<NextLevel>.Value.OrNull();
        private set => EngineSlot<NextLevel>.Value = value;
    }

    protected override void OnCreated() => Instance = this;
}
