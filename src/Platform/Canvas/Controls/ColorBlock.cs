namespace Tavren.Platform;

/// <summary>The tints by which a control shows its state.</summary>
public record struct ColorBlock()
{
    public Color Normal = Color.White;
    public Color Highlighted = new(0.92f, 0.92f, 0.92f);
    public Color Pressed = new(0.75f, 0.75f, 0.75f);
    public Color Disabled = new(0.75f, 0.75f, 0.75f, 0.5f);
    public float Multiplier = 1;

    /// <summary>Seconds of real time from one tint to the next.</summary>
    public float FadeDuration = 0.1f;
}
