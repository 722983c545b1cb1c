namespace Tavren.Framework.Modules;

/// <summary>Hides a fresh copy until it has been put in place.</summary>
public class DelayRender() : DelayEnable<Renderer>(useRealTime: true);
