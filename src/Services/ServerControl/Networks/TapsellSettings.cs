using Tavren.Plugins;

namespace Tavren.ServerControl;

/// <summary>The application's key and zones at the Tapsell network.</summary>
public sealed class TapsellSettings : PluginSettings
{
    private const char Separator = '|';

    public static TapsellSettings Instance => EngineLocal<TapsellSettings>.Value;

    /// <summary>For the adapter to note that the network has been started.</summary>
    public static bool IsInitialized { get => Instance.HasStarted; set => Instance.HasStarted = value; }

    public override string Name => "Tapsell";

    public string AppKey { get => Stream.GetString("TapsellKey", "YOUR TAPSELL KEY"); set => Stream.Set("TapsellKey", value); }

    public string[] Zones { get => field ??= GetList("TapsellZones"); set => SetList("TapsellZones", field = value); }

    /// <summary>The network's ids, item for item beside <see cref="Zones"/>.</summary>
    public string[] ZonesIds { get => field ??= GetList("TapsellZoneIds"); set => SetList("TapsellZoneIds", field = value); }

    private bool HasStarted { get; set; }

    public string? GetZoneId(string zoneName) => ZonesIds.ElementAtOrDefault(Array.IndexOf(Zones, zoneName));

    private string[] GetList(string name) => Stream.GetString(name, "") is { Length: > 0 } items ? items.Split(Separator) : [];

    private void SetList(string name, string[] items) => Stream.Set(name, string.Join(Separator, items));
}
