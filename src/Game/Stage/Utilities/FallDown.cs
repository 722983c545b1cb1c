/// <summary>Lets its object sink out of the level while it is enabled.</summary>
public sealed class FallDown : DynamicBehaviour
{
    public const float MinY = -10;

    public float Speed = 2;

    protected override void OnFrame()
    {
        if (!Global.IsGamePaused)
            Transform.Y = MathF.Max(Transform.Y - Speed * Time.Delta, MinY);
    }
}
