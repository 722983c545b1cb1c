namespace Tavren.Platform;

/// <summary>A canvas control. The pointer reaches it through any graphic on or under its object.</summary>
public abstract class Selectable : Component
{
    public bool Interactable = true;

    /// <summary>The graphic that shows the state; by default the one on the same object.</summary>
    public Graphic? Target;

    public ColorBlock Colors = new();

    private Color _From;
    private Color _To;
    private double _FadeStart;

    /// <summary>Neither the control nor a group above it is switched off.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInput(Transform);

    private Color StateColor => Engine.Current.Canvases.Pointer switch
    {
        _ when !IsInteractable => Colors.Disabled,
        var pointer when pointer.Pressed == this => Colors.Pressed,
        var pointer when pointer.Hovered == this => Colors.Highlighted,
        _ => Colors.Normal,
    };

    /// <summary>Where it shows, in screen pixels with y up: its rectangle, less what the scrolling areas above it hide.</summary>
    public Rect VisibleArea => RectTransform.ScreenRectOf(Transform).Intersect(ScrollRect.ClipOf(Transform));

    private Color WantedTint => Color.FromVector(Vector4.Min(StateColor.ToVector() * Colors.Multiplier, Vector4.One));

    /// <summary>Works the control as a click on it would, unless it is switched off: a button fires, a toggle flips.</summary>
    public void Press()
    {
        if (IsInteractable)
            RunIfEnabled(static control => ((Selectable)control).OnClicked());
    }

    internal virtual void OnClicked()
    {
    }

    protected override void OnEnabled() => _From = _To = WantedTint;

    protected override void OnLateFrame()
    {
        if ((Target ??= GetComponent<Graphic>()) is not { } target)
            return;

        if (WantedTint is var wanted && wanted != _To)
            (_From, _To, _FadeStart) = (target.StateTint, wanted, Time.Real);
        target.StateTint = Colors.FadeDuration > 0 ? Color.Lerp(_From, _To, (float)(Time.Real - _FadeStart) / Colors.FadeDuration) : _To;
    }
}
