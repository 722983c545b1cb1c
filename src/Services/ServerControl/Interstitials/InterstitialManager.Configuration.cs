/*
 * Fetches the advert configuration and applies it to the manager's zones and services. TryAgain
 * downloads the text, has it parsed in the background and passes the outcome to Apply, which finds
 * this game's entry; Load takes the same path from text it is given, but parses at once. Settings
 * that were listed are then stored.
 */
using System.Collections;
using Tavren.Storage;

namespace Tavren.ServerControl;

public abstract partial class InterstitialManager
{
    private const float RetryInterval = 300;

    /// <summary>The configuration document, which is fetched once a run.</summary>
    public string Url = $"{Servers.Persian}/gamedata/interstitial.xml";

    private readonly DownloadSchedule _Schedule = new();

    /// <summary>Applies a configuration document. Zones and services that it does not name keep their values.</summary>
    public void Load(string? content)
    {
        if (!string.IsNullOrEmpty(content))
            Apply(Documents.FromText<InterstitialData>(content, ReportUnreadable));
    }

    private static void ReportUnreadable(Exception failure) => Log.Info(failure.Message);

    private void Apply(InterstitialData? configuration)
    {
        if (AppSetting.Instance is not { } app)
            return;

        var games = (configuration?.Games).Present();
        // The market id is looked for in the whole list before the app id is tried, so an entry
        // matching MarketAppId wins even when one matching AppId stands earlier.
        if ((games.FirstOrDefault(game => game.Id == app.MarketAppId) ?? games.FirstOrDefault(game => game.Id == app.AppId)) is { } ours)
            Apply(ours);
    }

    private void Apply(InterstitialData.Game game)
    {
        _UsePriorityAsChance = game.UsePriorityAsChance;
        foreach (var service in game.Services.Present())
            SetServicePriority(service.Name, service.Priority, service.CacheEnable);
        // The pattern needs at least one element, so a null or empty list stores nothing.
        if (game.Services is [_, ..])
            StoreServiceSettings();

        foreach (var listed in game.Zones.Present())
        {
            // A listed zone that this game does not have is skipped. DailyUseCount is left alone,
            // so a new cap applies to the uses already counted.
            if (FindZone(listed.Name) is { } zone)
                (zone.IsEnable, zone.MaxDaily) = (listed.IsEnable, listed.MaxDaily);
        }

        if (game.Zones is [_, ..] && _Zones.Length > 0)
            StoreZones();
    }

    private IEnumerator TryAgain()
    {
        if (string.IsNullOrEmpty(Url))
        {
            Log.Warning("Invalid InterstitialManager address");
            // Marked complete although nothing was fetched, because another try would meet the
            // same empty address.
            _Schedule.IsComplete = true;
            yield break;
        }

        string document;
        using (var request = TextRequest.Get(Framework.Utility.UntiCacheURL(Url)))
        {
            yield return request;
            _Schedule.IsComplete = request.HasDocument();
            // Copied out so that the request can be disposed before the parsing starts.
            document = request.Text;
        }

        if (document.Length == 0)
            yield break;

        // The document is read beside the frames; only what it sets is applied by the frame.
        var reading = new BackgroundWork<InterstitialData>(() => Documents.Parse<InterstitialData>(document));
        yield return reading;
        Apply(reading.Outcome(ReportUnreadable));
    }
}
