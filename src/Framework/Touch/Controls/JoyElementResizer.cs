namespace Tavren.Framework.IO;

/// <summary>Marks the object that edits the controls' layout; the editing itself is a game's to supply.</summary>
public class JoyElementResizer : DynamicBehaviour;
