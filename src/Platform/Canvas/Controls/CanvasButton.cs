namespace Tavren.Platform;

/// <summary>Fires once when the pointer is pressed and released on it.</summary>
public sealed class CanvasButton : Selectable
{
    /// <summary>What content binds to the button.</summary>
    public ButtonAction[] OnClick = [];

    public event Action? Clicked;

    internal override void OnClicked()
    {
        foreach (var action in OnClick)
            action.Run();
        Clicked?.Invoke();
    }
}
