namespace Tavren.Framework.UI;

/// <summary>Handles the pointer's coming and going.</summary>
public delegate void MouseEventHandler(object sender, MouseEventArgs args);
