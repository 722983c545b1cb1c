using Tavren.Framework.IO;
using Tavren.Plugins;
using Tavren.Storage;

namespace Tavren.Advertisement;

public sealed partial class AdvertisementManager
{
    private const string LastShownKey = "ADLASTVIEWEDKEY";
    private const string ViewedGamesKey = "QLADVViewedGAMES";

    private readonly HashSet<GameList.Game> _ShowedGames = [];
    private ViewedGames _ViewedGames = new();

    /// <summary>The games that this application may promote; null for all.</summary>
    private GameList.Media? _Media;

    /// <summary>Moves on to the next game that is ready. When there is none, the promoted game stays.</summary>
    public void Next()
    {
        if (_LocalGameList?.Games is not [_, ..] games)
            return;

        // A game from a list that has since been replaced counts as the first.
        var current = _ShowingGame is null ? -1 : Math.Max(0, Array.IndexOf(games, _ShowingGame));
        var candidates = games.Skip(current + 1).Concat(games.Take(current));
        _ShowingGame = candidates.FirstOrDefault(IsReadyToShow) ?? _ShowingGame;
        if (_ShowingGame is null)
            return;

        if (OnePerRun)
            _ShowedGames.Add(_ShowingGame);
        // A game of a replaced list has no place in this one, so the next start begins from the first.
        Preferences.SetInt(LastShownKey, Array.IndexOf(games, _ShowingGame));
    }

    public void ResetViewedGames() => StoreViewedGames([]);

    /// <summary>Each start moves on from the game that was shown last.</summary>
    private void ResumeRotation()
    {
        FindScope();
        if (_LocalGameList is { Games: null })
            return;

        _ShowingGame = _LocalGameList?.Games?.ElementAtOrDefault(Preferences.GetInt(LastShownKey, -1));
        if (_ShowingGame is null)
            Preferences.SetInt(LastShownKey, -1);
        Next();
    }

    private void FindScope() =>
        _Media = _LocalGameList?.Medias.Present().FirstOrDefault(media => media.PackageName == App.Identifier && media.Persian == Persian)
            ?? _Media;

    private bool IsReadyToShow(GameList.Game? game) =>
        game is not null
        && IsInScope(game)
        && !IsIgnored(game)
        && !(OnePerRun && _ShowedGames.Contains(game))
        && !(game.CheckInstall && AndroidUtil.PackageExists(game.PackageName))
        && (!IsPortrait || File.Exists(GetPortraitImageFile(game.ImageName)))
        && (!IsLandscape || File.Exists(GetLandscapeImageFile(game.ImageName)));

    private bool IsInScope(GameList.Game game) =>
        game.Persian == Persian && (_Media is null || _Media.Games.Present().Contains(game.PackageName));

    private bool IsIgnored(GameList.Game game) =>
        game.PackageName == App.Identifier || (!ShowIgnored && game is { IgnoreIfViwed: true, CheckInstall: false } && IsViewed(game));

    private bool IsViewed(GameList.Game game) => _ViewedGames.Games.Present().Any(viewed => viewed.PackageName == game.PackageName);

    private void RecordView(GameList.Game game)
    {
        if (!IsViewed(game))
            StoreViewedGames([.. _ViewedGames.Games.Present(), new() { PackageName = game.PackageName }]);
    }

    private void LoadViewedGames()
    {
        if (Documents.FromPreferences<ViewedGames>(ViewedGamesKey) is { } stored)
            _ViewedGames = stored;
        else
            ResetViewedGames();
    }

    private void StoreViewedGames(ViewedGames.Game[] games)
    {
        _ViewedGames.Games = games;
        PCSaveGame.SaveXmlToPrefs(_ViewedGames, ViewedGamesKey);
    }
}
