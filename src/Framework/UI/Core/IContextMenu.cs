namespace Tavren.Framework.UI;

/// <summary>A menu that a control opens when it is clicked with the right button.</summary>
public interface IContextMenu
{
    BaseControl? Owner { get; }

    void Show(BaseControl owner, Vector2 position);
}
