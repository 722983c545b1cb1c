namespace Tavren.Framework.UI;

/// <summary>Handles a mouse button.</summary>
public delegate void MouseClickEventHandler(object sender, MouseClickEventArgs args);
