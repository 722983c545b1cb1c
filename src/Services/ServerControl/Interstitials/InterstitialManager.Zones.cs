using System.Globalization;
using Tavren.Framework.IO;
using Tavren.Storage;

namespace Tavren.ServerControl;

public abstract partial class InterstitialManager
{
    private const string ZonesKey = "INMAZONES";
    private const string LastDayKey = "INMALASTDAY";
    private const string RewardCountKey = "INREVC";

    /// <summary>The zones of a first run; after that the stored ones are used.</summary>
    public AdZone[] Zones = [];

    private AdZone[] _Zones = [];
    private AdZone? _ActiveZone;

    /// <summary>How many adverts of daily-limited services have ever been completed.</summary>
    public int RewardCount { get => Preferences.GetInt(RewardCountKey); set => Preferences.SetInt(RewardCountKey, value); }

    /// <summary>An unknown name activates the first zone.</summary>
    public void SetActiveZone(string? zoneName)
    {
        _ActiveZone = FindZone(zoneName) ?? _Zones.FirstOrDefault();
        if (_ActiveZone is null)
            return;

        foreach (var service in _Services)
            service.SetZone(_ActiveZone.Name ?? "");
    }

    public bool IsZoneAvailable(string zoneName) => FindZone(zoneName) is { IsAvailable: true };

    private AdZone? FindZone(string? name) => Array.Find(_Zones, zone => zone.Name == name);

    /// <summary>The daily counts are reset here only, so a run that passes midnight goes on counting.</summary>
    private void LoadZones()
    {
        _Zones = [.. (Documents.FromPreferences<AdZoneCollection>(ZonesKey)?.Zones ?? Zones).Present()];

        var today = DateOnly.FromDateTime(Time.Calendar.DateTime);
        var isKnown = DateOnly.TryParse(Preferences.GetString(LastDayKey), CultureInfo.InvariantCulture, out var lastDay);
        if (isKnown && lastDay >= today)
            return;

        Preferences.SetString(LastDayKey, today.ToString(CultureInfo.InvariantCulture));
        if (!isKnown)
            return;

        foreach (var zone in _Zones)
            zone.DailyUseCount = 0;
        StoreZones();
    }

    private void CountUse()
    {
        if (_ActiveZone is null)
            return;

        _ActiveZone.DailyUseCount++;
        RewardCount++;
        StoreZones();
    }

    private void StoreZones() => SaveUtil.SaveXmlToPrefs(new AdZoneCollection { Zones = _Zones }, ZonesKey);
}
