/*
 * Chooses the current advert service and keeps the priorities and cache flags of the services in
 * the preferences. SelectNextFreeService considers services outside _FailedServices: the custom
 * service wins when no priority is higher, otherwise a weighted draw or the highest priority
 * decides, depending on _UsePriorityAsChance. The choice lands in Service and is initialised if it
 * has not been yet. LoadServiceSettings matches stored entries by name, so _Services must be
 * filled before it runs.
 */
using Tavren.Framework.IO;
using Tavren.Storage;

namespace Tavren.ServerControl;

public abstract partial class InterstitialManager
{
    private const string ServicesKey = "INMASERVICE";

    /// <summary>A service of this priority or less takes no part in a draw.</summary>
    private const float NegligibleChance = 0.01f;

    private readonly HashSet<InterstitialService> _FailedServices = [];
    private InterstitialService[] _Services = [];
    private bool _UsePriorityAsChance;

    private InterstitialService? Service { get; set; }

    private IEnumerable<InterstitialService> FreeServices => _Services.Where(service => !_FailedServices.Contains(service));

    /// <summary>Does nothing when there is no service of that name.</summary>
    public void SetServicePriority(string? serviceName, float priority, bool cacheEnable)
    {
        if (Array.Find(_Services, service => service.Name == serviceName) is { } named)
            (named.Priority, named.CacheEnable) = (priority, cacheEnable);
    }

    /// <returns>False when there was none to choose, so that the current service has stayed.</returns>
    private bool SelectNextFreeService()
    {
        var chosen = UnrivalledCustomService() ?? (_UsePriorityAsChance ? DrawService() : BestService());
        // With nothing to choose, the old service is kept even if it is among the failed ones, so
        // callers must go by the return value.
        Service = chosen ?? Service;
        if (Service is { IsInitialized: false })
            Service.Initialize();
        return chosen is not null;
    }

    /// <summary>
    /// Rivals are sought among all services, failed ones included, and only a strictly higher
    /// priority counts: at 5 against 5 the custom service wins outright, but a failed service at 6
    /// still blocks it.
    /// </summary>
    private InterstitialService? UnrivalledCustomService() => FreeServices.FirstOrDefault(service =>
        service.Name == CustomInterstitialService.ServiceName && !Array.Exists(_Services, other => other.Priority > service.Priority));

    private InterstitialService? DrawService()
    {
        var candidates = FreeServices.Where(service => service.Priority > NegligibleChance).ToArray();
        // The drawn number is an index into candidates, so the weights must keep the same order.
        // Priorities 3, 1 and 0 leave two candidates, weighted 3 and 1.
        return candidates is [] ? null : candidates[Framework.Utility.RandomByChance([.. candidates.Select(service => service.Priority)])];
    }

    /// <summary>Among equals, one that is already initialised keeps its place; otherwise a coin decides.</summary>
    private InterstitialService? BestService()
    {
        InterstitialService? best = null;
        foreach (var service in FreeServices.Where(service => service.Priority >= 0))
        {
            if (best is null || service.Priority > best.Priority)
                best = service;
            else if (Maths.Approximately(service.Priority, best.Priority) && !best.IsInitialized && Chance.Value > 0.5f)
                best = service;
        }

        return best;
    }

    private void LoadServiceSettings()
    {
        // With nothing stored, the services keep the priorities they were constructed with.
        if (Documents.FromPreferences<ServiceCollection>(ServicesKey) is not { } stored)
            return;

        _UsePriorityAsChance = stored.UsePriorityAsChance;
        foreach (var info in stored.Services.Present())
            SetServicePriority(info.Name, info.Priority, info.CacheEnable);
    }

    private void StoreServiceSettings()
    {
        var infos =
            _Services.Select(each => new ServiceInfo { Name = each.Name, Priority = each.Priority, CacheEnable = each.CacheEnable });
        SaveUtil.SaveXmlToPrefs(new ServiceCollection { Services = [.. infos], UsePriorityAsChance = _UsePriorityAsChance }, ServicesKey);
    }
}
