using Tavren.Framework;

namespace Tavren.ServerControl;

public abstract partial class InterstitialManager
{
    private Action<bool, bool>? _Result;
    private TimeWatch _LoadTW;

    /// <summary>The request waits for a service to load, whether or not there is a panel to say so.</summary>
    private bool _IsLoading;

    /// <summary>The call of a service's <c>Load</c> has not returned yet.</summary>
    private bool _IsInsideLoad;

    /// <summary>A request is in progress. When every service has failed it stays so until <see cref="Cancel"/>.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>
    /// Asks for an advert in the active zone. Nothing is called back during another request, or when the zone is used up.
    /// </summary>
    /// <param name="result">Told whether the advert was completed, and whether it earned a reward.</param>
    public void Show(Action<bool, bool>? result)
    {
        if (IsShowing)
            return;

        if (_ActiveZone is not { IsAvailable: true })
        {
            ZoneNotAvailable?.SetActive(true);
            return;
        }

        (IsShowing, _Result) = (true, result);
        if (Service is null)
            ShowPanel(NotAvailable);
        else if (Service.IsVideoAvailable)
            BeginShowing(Service);
        else
            BeginLoading(Service);
    }

    public void Cancel()
    {
        Abandon();
        ShowPanel(null);
    }

    private void Listen(InterstitialService service)
    {
        service.LoadFailed += (sender, error, _) => OnLoadFailed(sender, error);
        service.LoadSuccess += OnLoadSuccess;
        service.ShowCompleted += OnShowCompleted;
        service.ShowUncompleted += _ => OnShowUncompleted();
        service.ShowFailed += (_, _, message) => OnShowFailed(message);
    }

    private void BeginLoading(InterstitialService service)
    {
        ShowPanel(Loading);

        // The timer starts first, because the service may answer inside the call.
        _LoadTW.Begin(MAXLOADTIME);
        (_IsLoading, _IsInsideLoad) = (true, true);
        var hasAsked = Try(service.Load);
        _IsInsideLoad = false;
        if (!hasAsked)
            OnLoadFailed(service, InterstitialError.Unkown);
    }

    private void BeginShowing(InterstitialService service)
    {
        _IsLoading = false;
        ShowPanel(Showing);
        if (!Try(service.Show))
            OnShowFailed("Failed to show");
    }

    private bool Try(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
            return false;
        }
    }

    private void OnLoadFailed(InterstitialService service, InterstitialError error)
    {
        var needsTime = error == InterstitialError.DownloadInProgress;

        // Asking again at once would get the same answer for ever; the load timer decides.
        if (needsTime && _IsInsideLoad)
            return;

        _LoadTW.End();
        _IsLoading = false;
        ShowPanel(null);
        if (needsTime && !IsShowing)
            return;

        if (!needsTime)
            _FailedServices.Add(service);
        var haveAllFailed = !SelectNextFreeService();
        if (haveAllFailed)
        {
            _FailedServices.Clear();
            SelectNextFreeService();
        }

        if (IsShowing && haveAllFailed)
            ShowPanel(NotAvailable);
        else if (IsShowing)
            BeginLoading(Service!);
    }

    private void OnLoadSuccess(InterstitialService service)
    {
        _LoadTW.End();
        Service = service;
        if (IsShowing && _IsLoading)
            BeginShowing(service);
    }

    private void OnShowCompleted(InterstitialService service, bool rewarded)
    {
        if (service.DailyLimited)
            CountUse();
        ShowPanel(null);
        IsShowing = false;
        Answer(completed: true, rewarded);
    }

    private void OnShowUncompleted()
    {
        ShowPanel(null);
        Abandon();
        ShowPanel(NotComplete);
    }

    private void OnShowFailed(string message)
    {
        ShowPanel(null);
        Log.Info(message);
        Abandon();
    }

    private void Abandon()
    {
        Answer(completed: false, rewarded: false);
        IsShowing = false;
    }

    private void Answer(bool completed, bool rewarded)
    {
        (var result, _Result) = (_Result, null);
        result?.Invoke(completed, rewarded);
    }
}
