/*
 * Runs the life cycle of the advert manager. OnCreated claims the single instance, hides the
 * panels and loads the zones; OnFirstFrame then creates the services, applies stored settings,
 * attaches the listeners, passes on the zone and selects a service. From there OnFrame drives
 * three timers: the load timeout, the retry schedule and the periodic caching of the current
 * service.
 */
using Tavren.Framework;

namespace Tavren.ServerControl;

/// <summary>Decides whether a full-screen advert may show, and which service shows it. A subclass supplies the services.</summary>
[OneInstance]
public abstract partial class InterstitialManager : Component
{
    /// <summary>Seconds after which a service that has not answered counts as failed.</summary>
    public const float MAXLOADTIME = 8;

    private const float FirstDownloadDelay = 3;
    private const float CacheInterval = 10;

    public GameObject? Loading;
    public GameObject? Showing;
    public GameObject? NotAvailable;
    public GameObject? NotComplete;
    public GameObject? ZoneNotAvailable;

    private TimeWatch _CacheTW;

    /// <summary>One of the panels is showing.</summary>
    public static bool IsOnTop => Instance is { } manager && Array.Exists(manager.Panels, IsShown);

    public bool IsVideoAvailable => Service is { IsVideoAvailable: true };

    /// <summary>
    /// The array is built on first use and then kept, so a panel field assigned later is not picked
    /// up by ShowPanel or IsOnTop.
    /// </summary>
    private GameObject?[] Panels => field ??= [Loading, Showing, NotAvailable, NotComplete, ZoneNotAvailable];

    protected abstract InterstitialService[] CreateServices();

    protected override void OnCreated()
    {
        if (!Singleton.ClaimAtRoot(this, Instance))
            return;

        Instance = this;
        ShowPanel(null);
        LoadZones();
    }

    protected override void OnFirstFrame()
    {
        _Services = CreateServices();
        LoadServiceSettings();
        // This gives SelectNextFreeService something to fall back on: if it finds no candidate,
        // for instance because all priorities are below 0, Service is still set unless there are
        // no services.
        Service = Array.Find(_Services, service => service.Priority >= 0) ?? _Services.FirstOrDefault();
        foreach (var service in _Services)
            Listen(service);
        SetActiveZone(_Zones.FirstOrDefault()?.Name);
        _Schedule.StartIn(FirstDownloadDelay);
        SelectNextFreeService();
    }

    protected override void OnFrame()
    {
        if (_LoadTW.IsEnabledAndOver && Service is not null)
            OnLoadFailed(Service, InterstitialError.Unkown);
        if (_Schedule.IsDue)
            StartRoutine(_Schedule.Run(TryAgain(), RetryInterval));
        if (!_CacheTW.IsOver || Service is not { CacheEnable: true })
            return;

        // The watch restarts before the check, so the next look comes a full interval later
        // whether or not a load was needed now.
        _CacheTW.Begin(CacheInterval);
        if (!IsShowing && !Service.IsVideoAvailable)
            Service.Load();
    }

    private static bool IsShown(GameObject? panel) => panel.Exists() && panel.ActiveSelf;

    /// <summary>Shows one panel, or none.</summary>
    private void ShowPanel(GameObject? shown)
    {
        foreach (var panel in Panels)
            panel?.SetActive(panel == shown);
    }
}
