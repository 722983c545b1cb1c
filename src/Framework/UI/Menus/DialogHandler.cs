namespace Tavren.Framework.UI;

/// <summary>Handles a dialog that has just closed.</summary>
public delegate void DialogHandler(Frame dialog);
