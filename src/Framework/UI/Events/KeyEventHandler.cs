namespace Tavren.Framework.UI;

/// <summary>Handles a key.</summary>
public delegate void KeyEventHandler(object sender, KeyEventArgs args);
