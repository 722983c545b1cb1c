namespace Tavren.Framework.ModernUI;

/// <summary>Gives its object's canvas group the alpha of a <see cref="Fading"/>, except while the game is paused.</summary>
public abstract class GroupFade : DynamicBehaviour
{
    private CanvasGroup? _Group;

    private protected abstract Fading? Source { get; }

    /// <summary>The group begins opaque and fades away, uncovering what lies under it.</summary>
    private protected abstract bool FadesAtCreation { get; }

    protected override void GetReferences()
    {
        base.GetReferences();
        _Group = GetComponent<CanvasGroup>();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!FadesAtCreation)
            return;

        _Group?.Alpha = 1;
        Source?.FadeToZero(resetAlpha: true);
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        if (Source is { } fading)
            _Group?.Alpha = fading.Alpha;
        base.OnFrame();
    }
}
