namespace Tavren.ServerControl;

/// <summary>The Adad network's place in the mediation. Its four handlers are what a build with the network would attach.</summary>
public sealed class AdadInterstitialService(int priority) : InertInterstitialService(priority)
{
    private bool _IsReady;

    public override string Name => "adad";

    public override bool IsVideoAvailable => _IsReady;

    internal void AdLoaded()
    {
        _IsReady = true;
        OnLoadSuccess();
    }

    internal void AdFailedToLoad()
    {
        _IsReady = false;
        OnLoadFailed(InterstitialError.Unkown, "");
    }

    internal void AdDisplayed()
    {
        _IsReady = false;
        OnShowCompleted(rewarded: true);
    }

    internal void AdClosed() => OnShowUncompleted();
}
