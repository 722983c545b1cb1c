namespace Tavren.Framework.UI;

/// <summary>A panel that draws its children inside a scroll view; its scrolling members are <see cref="ScrollingMembers"/>.</summary>
public interface IScrolling
{
    Scroller Scroller { get; }
}
