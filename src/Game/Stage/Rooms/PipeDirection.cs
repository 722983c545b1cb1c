/// <summary>The direction in which the hero goes into a pipe.</summary>
public enum PipeDirection
{
    Down,
    Right,
    Up,
}
