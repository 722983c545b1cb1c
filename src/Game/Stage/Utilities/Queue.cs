/// <summary>The places in the drawing order that a <see cref="RenderQueue"/> can give.</summary>
public enum Queue
{
    Background = 1000,
    Front = 10000,
}
