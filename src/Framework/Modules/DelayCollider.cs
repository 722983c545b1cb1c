namespace Tavren.Framework.Modules;

/// <summary>Lets a fresh copy get clear of whatever spawned it before it collides.</summary>
public class DelayCollider() : DelayEnable<Collider>(useRealTime: false);
