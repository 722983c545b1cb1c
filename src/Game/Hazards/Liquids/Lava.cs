/// <summary>The one surface that all the lava of a scene shares.</summary>
[OneInstance]
public sealed partial class Lava : Water2D
{
    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
    }
}
