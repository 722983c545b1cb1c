/// <summary>The endless strip of a level's backdrop.</summary>
public sealed class ObjectWrapper2D : Tavren.Framework.Modules.ObjectWrapper2D;
