namespace Tavren.Framework.UI;

/// <summary>Covers the screen with a picture, as far as the <see cref="Framework.Fading"/> on its object says.</summary>
public class FadeScreen : StaticBehaviour
{
    public Texture? FadeTexture;
    public Color TintColor = Color.White;
    public int GUIDepth = 11;

    public Fading? Fading { get; private set; }

    protected override void GetReferences()
    {
        base.GetReferences();
        Fading = GetComponent<Fading>();
    }

    protected override void OnGuiPass()
    {
        if (Fading is not { Alpha: > Fading.EpsilonAlpha })
            return;

        (Gui.Depth, Gui.Color) = (GUIDepth, Fading.ApplyAlpha(TintColor));
        Gui.DrawTexture(Screen.Area, FadeTexture);
    }
}
