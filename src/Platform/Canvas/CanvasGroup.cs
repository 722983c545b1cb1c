namespace Tavren.Platform;

/// <summary>Fades, and switches the controls of, its object and everything under it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha = 1;
    public bool Interactable = true;

    internal static float AlphaOf(Transform? node) => node is null ? 1 : (At(node)?.Alpha ?? 1) * AlphaOf(node.Parent);

    internal static bool AllowsInput(Transform? node) =>
        node is null || (At(node) is not { Interactable: false } && AllowsInput(node.Parent));

    private static CanvasGroup? At(Transform node) => node.GetComponent<CanvasGroup>() is { Enabled: true } group ? group : null;
}
