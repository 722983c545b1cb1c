/*
 * Downloads the list of games, then the media of those in this application's scope. FetchList
 * hands the document to Adopt, which parses and sorts it as background work, deletes outdated
 * media, stores the list and puts it in _LocalGameList, where the rotation finds it too.
 */
using System.Collections;
using Tavren.ServerControl;
using Tavren.Storage;

namespace Tavren.Advertisement;

public sealed partial class AdvertisementManager
{
    /// <summary>A shorter reply is some server's apology rather than a movie.</summary>
    private const int ShortestMovie = 1024;

    /// <summary>Once the list has been read, later attempts of the run only fetch missing media.</summary>
    private bool _HasServerList;

    private protected override string CompletedMessage => "Download Advertisments Completed";

    private protected override string ListPath => GameListSaveFilePath;

    private protected override IEnumerator Download()
    {
        if (!_HasServerList)
            yield return FetchList(Persian ? PersianUrl : EnglishUrl, Adopt);

        // Has to follow the fetch, since IsInScope filters by the scope found here and the list
        // may just have been replaced.
        FindScope();
        foreach (var game in (_LocalGameList?.Games).Present().Where(game => IsInScope(game) && !string.IsNullOrEmpty(game.ImageName)))
            yield return FetchMediaOf(game);
    }

    private static void DeleteMediaOf(GameList.Game game)
    {
        var name = game.ImageName;
        // A path is null for a name that yields no file, hence Present below.
        string?[] files =
            [GetLandscapeImageFile(name), GetPortraitImageFile(name), GetSmallBannerImageFile(name), Utility.GetMovieFile(name)];
        foreach (var file in files.Present().Where(File.Exists))
            File.Delete(file);
    }

    private IEnumerator FetchMediaOf(GameList.Game game)
    {
        // The files share one image name, so a single check logs a refused name once per game.
        if (GetSmallBannerImageFile(game.ImageName) is null)
            CacheFiles.LogRefusal(game.ImageName);

        // Fetched whatever the orientation flags say, as it is the last picture that
        // GameImageFiles falls back on.
        yield return FetchMedia(MediaDownload.OfPicture(), game.SmallBannerImageUrl, GetSmallBannerImageFile(game.ImageName));
        if (Landscape)
            yield return FetchMedia(MediaDownload.OfPicture(), game.LandscapeImageUrl, GetLandscapeImageFile(game.ImageName));
        if (Portrait)
            yield return FetchMedia(MediaDownload.OfPicture(), game.PortraitImageUrl, GetPortraitImageFile(game.ImageName));
        yield return FetchMedia(MediaDownload.OfFile(ShortestMovie), game.MovieUrl, Utility.GetMovieFile(game.ImageName));
    }

    private IEnumerator Adopt(string document)
    {
        var reading = new BackgroundWork<GameList>(() => Sorted(Documents.Parse<GameList>(document)));
        yield return reading;
        // Without a parsed list no media are deleted, and _HasServerList stays false, so a later
        // attempt fetches the list again.
        if (reading.Outcome() is not { } list)
            yield break;

        // Obsolete media go first: once the new versions are on record, nothing would tell them from current ones.
        var newGames = list.Games.Present().ToLookup(game => game.PackageName);
        // Version 2 here against 3 in the new list deletes the media; an equal version, or a game
        // missing from the new list, keeps them.
        foreach (var old in (_LocalGameList?.Games).Present().Where(
            old => newGames[old.PackageName].Any(game => game.Version > old.Version)))
        {
            DeleteMediaOf(old);
        }

        var writing = StoredList.Save(list);
        yield return writing;
        _HasServerList = writing.IsWritten;
        // An empty list counts as read but does not replace the one in use, so the rotation keeps
        // its games.
        if (_HasServerList && list.Games is [_, ..])
            _LocalGameList = list;
    }

    private static GameList Sorted(GameList list)
    {
        // Null entries go before the sort, so the comparer meets none.
        list.Games = [.. list.Games.Present()];
        Framework.Utility.QuickSort(list.Games, new GameComparer());
        return list;
    }
}
