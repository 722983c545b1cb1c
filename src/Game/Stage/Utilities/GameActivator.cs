/// <summary>A marker without behaviour.</summary>
public sealed class GameActivator : Component
{
    public float KeyInterval = 1;
}
