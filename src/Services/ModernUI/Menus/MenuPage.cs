namespace Tavren.Framework.ModernUI;

/// <summary>A page or dialog of a canvas menu. It fills its parent while it shows.</summary>
public class MenuPage : DynamicBehaviour
{
    private RectTransform? _AnchoredRect;

    /// <summary>By default the nearest one above the page, which is found even before the page has ever been active.</summary>
    [Authored]
    public MenuManager Menu { get => field ??= GetComponentInParent<MenuManager>()!; set; }

    public CanvasGroup? Group { get; private set; }

    public bool IsVisible { get; private set; }

    /// <summary>It is still visible, but on its way out.</summary>
    internal virtual bool IsLeaving => false;

    public virtual void Show()
    {
        if (IsVisible)
            return;

        GameObject.SetActive(true);
        IsVisible = true;
        Group?.Interactable = true;
        Transform.LocalPosition = Vector3.Zero;
        if (_AnchoredRect is { } area)
            (area.AnchorMin, area.AnchorMax, area.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
    }

    public virtual void Hide()
    {
        if (!IsVisible)
            return;

        IsVisible = false;
        Group?.Interactable = false;
        GameObject.SetActive(false);
    }

    public void Back() => Menu.Back();

    protected override void GetReferences()
    {
        base.GetReferences();
        (Group, _AnchoredRect) = (GetComponent<CanvasGroup>(), GetComponent<RectTransform>());
    }
}
