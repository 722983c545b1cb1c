namespace Tavren.Framework.UI;

/// <summary>Handles a movement of the mouse or its wheel.</summary>
public delegate void MouseMoveEventHandler(object sender, MouseMoveEventArgs args);
