/// <summary>A control of the on-screen pad.</summary>
public abstract class JoyElement : DynamicBehaviour
{
    /// <summary>Where it is drawn and touched, in screen pixels with y up.</summary>
    public Rect RenderArea = new(400, 400, 40, 40);

    /// <summary>Its corner in fractions of the screen, and its size in fractions of the mean of the screen's sides.</summary>
    public Rect DefaultRenderArea = new(0.1f, 0.1f, 0.5f, 0.5f);

    public void SetDefault() =>
        RenderArea = new Rect(DefaultRenderArea.Position * Screen.Size, DefaultRenderArea.Size * ScreenScale.MeanSide);
}
