namespace Tavren.Framework.ModernUI;

/// <summary>Sizes a component on the same object by the screen, whenever that or one of the factors changes.</summary>
public abstract class ScreenSized<T> : Component
    where T : Component
{
    /// <summary>At a factor of 1, the size is a tenth of the screen's width and height together.</summary>
    private const float ScreenParts = 10;

    public float ScreenFactor = 0.2f;
    public float ScreenWidthFactor = 1;
    public float ScreenHeightFactor = 1;

    private ScreenSizeChange _ScreenSizeChange;
    private (float, float, float) _AppliedFactors;

    protected abstract void Resize(T target, float size);

    protected override void OnCreated()
    {
        if (GetComponent<T>() is null)
            throw new InvalidOperationException($"{this} needs a {typeof(T).Name}.");
    }

    protected override void OnFrame()
    {
        var factors = (ScreenFactor, ScreenWidthFactor, ScreenHeightFactor);
        if (!_ScreenSizeChange.IsChanged && factors == _AppliedFactors)
            return;

        _AppliedFactors = factors;
        if (GetComponent<T>() is { } target)
            Resize(target, (ScreenWidthFactor * Screen.Width + ScreenHeightFactor * Screen.Height) / ScreenParts * ScreenFactor);
    }
}
