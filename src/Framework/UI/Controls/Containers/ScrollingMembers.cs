/*
 * Gives IScrolling panels properties that keep no state of their own: they read and write the
 * panel's Scroller, which passes the values on when it next begins its scroll view. ScrollX and
 * ScrollY go through ScrollPosition, and so through the setter of Scroller.Position.
 */
namespace Tavren.Framework.UI;

/// <summary>The members with which the scroll view and the list box are scrolled and set, written once for both.</summary>
public static class ScrollingMembers
{
    /// <summary>
    /// ScrollView implements Scroller explicitly, so these properties spare its callers a cast to
    /// IScrolling.
    /// </summary>
    extension(IScrolling panel)
    {
        /// <inheritdoc cref="Scroller.HorizontalStyle"/>
        public GuiStyle? HorizontalScrollbarStyle { get => panel.Scroller.HorizontalStyle; set => panel.Scroller.HorizontalStyle = value; }

        /// <inheritdoc cref="Scroller.HorizontalStyle"/>
        public GuiStyle? VerticalScrollbarStyle { get => panel.Scroller.VerticalStyle; set => panel.Scroller.VerticalStyle = value; }

        // A move shorter than 0.00001 is dropped by the Scroller: from 0 to 0.000005 the squared
        // distance is 2.5e-11, below 1e-10, and the old position stays.
        public Vector2 ScrollPosition { get => panel.Scroller.Position; set => panel.Scroller.Position = value; }
        public float ScrollX { get => panel.ScrollPosition.X; set => panel.ScrollPosition = panel.ScrollPosition with { X = value }; }
        public float ScrollY { get => panel.ScrollPosition.Y; set => panel.ScrollPosition = panel.ScrollPosition with { Y = value }; }

        public bool AlwayShowHorizontal { get => panel.Scroller.AlwaysShowHorizontal; set => panel.Scroller.AlwaysShowHorizontal = value; }
        public bool AlwayShowVertical { get => panel.Scroller.AlwaysShowVertical; set => panel.Scroller.AlwaysShowVertical = value; }

        /// <inheritdoc cref="Scroller.Thickness"/>
        public float ScrollbarThickness { get => panel.Scroller.Thickness; set => panel.Scroller.Thickness = value; }

        public bool HandleScrollWheel { get => panel.Scroller.HandleScrollWheel; set => panel.Scroller.HandleScrollWheel = value; }
    }
}
