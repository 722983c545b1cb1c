namespace Tavren.Framework.Managers;

/// <summary>Hears that a pool has made a copy or taken it back.</summary>
public delegate void CacheEventHandler(object? sender, CacheEventArgs args);
