/// <summary>A marker that names the level after this one.</summary>
[OneInstance]
public sealed partial class NextLevel : Component
{
    public string LevelName = "";

    protected override void OnCreated() => Instance = this;
}
