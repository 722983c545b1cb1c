/// <summary>A marker that names the level after this one.</summary>
public sealed class NextLevel : Component
{
    public string LevelName = "";

    public static NextLevel? Instance { get => field.OrNull(); private set; }

    protected override void OnCreated() => Instance = this;
}
