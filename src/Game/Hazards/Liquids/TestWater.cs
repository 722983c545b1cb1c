/// <summary>A tool for tuning a surface: splashes it where the mouse is clicked.</summary>
public sealed class TestWater : Component
{
    public Water2D? Water;
    public float Speed = 10;

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Mouse0) || Water is null || Camera.Main is not { } camera)
            return;

        var ray = camera.ScreenPointToRay(Input.MousePosition);
        var distance = (Water.Transform.Z - ray.Origin.Z) / ray.Direction.Z;
        if (distance > 0 && float.IsFinite(distance))
            Water.MakeSplash(ray.GetPoint(distance).X, Speed);
    }
}
