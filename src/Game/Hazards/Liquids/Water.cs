/// <summary>The one surface that all the water of a scene shares.</summary>
[OneInstance]
public sealed partial class Water : Water2D
{
    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
    }
}
