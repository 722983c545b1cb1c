namespace Tavren.Framework;

/// <summary>The base of behaviours that work from frame to frame, in <c>OnFirstFrame</c> and <c>OnFrame</c>.</summary>
public abstract class DynamicBehaviour : StaticBehaviour;
