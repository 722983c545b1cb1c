namespace Tavren.Framework.Effects;

/// <summary>Blurs the screen round its object each time it is enabled.</summary>
public class RadialBlur : Component
{
    /// <summary>Seconds for which the blur holds.</summary>
    public float Time = 0.5f;

    protected override void OnEnabled() => RadialBlurCameraEffect.Instance?.Blur(Transform.Position, Time);
}
