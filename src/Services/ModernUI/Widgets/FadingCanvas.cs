namespace Tavren.Framework.ModernUI;

/// <summary>Fades a canvas group by a <see cref="Framework.Fading"/> that may sit on another object.</summary>
public class FadingCanvas : GroupFade
{
    public bool FadeInOnCreate;

    /// <summary>By default the one on the same object.</summary>
    public Fading? Fading;

    private protected override Fading? Source => Fading ??= GetComponent<Fading>();

    private protected override bool FadesAtCreation => FadeInOnCreate;
}
