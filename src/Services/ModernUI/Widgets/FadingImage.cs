namespace Tavren.Framework.ModernUI;

/// <summary>Fades a canvas group by the <see cref="Framework.Fading"/> on the same object.</summary>
public class FadingImage : GroupFade
{
    public bool FadeInOnFirstFrame;

    public Fading? Fading => field ??= GetComponent<Fading>();

    private protected override Fading? Source => Fading;

    private protected override bool FadesAtCreation => FadeInOnFirstFrame;
}
