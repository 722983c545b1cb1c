namespace Tavren.ServerControl;

/// <summary>Why an advert could not be loaded or shown.</summary>
public enum InterstitialError
{
    Unkown,
    NoAdAvailable,
    NoNetwork,
    AdExpired,
    NoAdReady,
    InvalidZone,

    /// <summary>The service needs more time, and has not failed.</summary>
    DownloadInProgress,
}
