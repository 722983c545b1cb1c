using Tavren.Framework.IO;

/// <summary>A control of the on-screen pad.</summary>
public abstract class JoyElement : DynamicBehaviour
{
    /// <summary>Where it is drawn and touched, in screen pixels with y up.</summary>
    public Rect RenderArea = new(400, 400, 40, 40);

    /// <summary>Its corner in fractions of the screen, and its size in fractions of the mean of the screen's sides.</summary>
    public Rect DefaultRenderArea = new(0.1f, 0.1f, 0.5f, 0.5f);

    public void SetDefault() =>
        RenderArea = new Rect(DefaultRenderArea.Position * Screen.Size, DefaultRenderArea.Size * ScreenScale.MeanSide);

    internal static void WarnOfMissingInputManager(string control) =>
        Log.Warning($"You must place an instance of InputManager in scene to make {control} works correctly");

    protected static bool HasLifted(TouchState? touch) => touch is { Phase: TouchPhase.Ended or TouchPhase.Canceled };
}
