using Tavren.ServerControl;
using Tavren.Storage;

namespace Tavren.Advertisement;

/// <summary>Promotes the makers' other games, one at a time, from a list that their server publishes. It survives scene loads.</summary>
[OneInstance]
public sealed partial class AdvertisementManager : ListDownloader
{
    public string PersianUrl = $"{Servers.Persian}/gamedata/Adv/GameList.xml";
    public string EnglishUrl = $"{Servers.English}/gamedata/ad/GameList.xml";

    /// <summary>Fetches landscape pictures, and falls back on them on a portrait screen.</summary>
    public bool Landscape = true;

    /// <summary>Fetches portrait pictures, and falls back on them on a landscape screen.</summary>
    public bool Portrait = true;

    /// <summary>Uses the Persian list, and the Persian games in it.</summary>
    public bool Persian;

    public bool OnePerRun = true;
    public bool DownloadOnStart = true;

    /// <summary>Also shows the games that would leave the rotation once they have been viewed.</summary>
    public bool ShowIgnored;

    private GameList? _LocalGameList;
    private GameList.Game? _ShowingGame;

    public static string GameListSaveFilePath => Utility.GetFilePath(CacheFiles.GameList);

    public static bool IsPortrait => AdUtil.IsPortrait;

    public static bool IsLandscape => Screen.Height < Screen.Width;

    /// <summary>A game is being promoted.</summary>
    public bool IsAvailable => _ShowingGame is not null;

    public bool HasMovie => File.Exists(MovieFile);

    public string GameTitle => ForDisplay(_ShowingGame?.Title);

    public string GameDescription => ForDisplay(_ShowingGame?.Description);

    private string? MovieFile => _ShowingGame is { MovieUrl.Length: > 0 } game ? Utility.GetMovieFile(game.ImageName) : null;

    public static string? GetLandscapeImageFile(string? imageName) => Utility.GetImageFile(imageName, "_L");

    public static string? GetPortraitImageFile(string? imageName) => Utility.GetImageFile(imageName, "_P");

    public static string? GetSmallBannerImageFile(string? imageName) => Utility.GetImageFile(imageName, "_S");

    /// <summary>It can be skipped once the game's store page has been opened.</summary>
    public void PlayMovie()
    {
        if (File.Exists(MovieFile))
            Video.Play(MovieFile, IsViewed(_ShowingGame!) ? VideoControls.Minimal : VideoControls.None);
    }

    /// <summary>The promoted game's picture that suits the screen best.</summary>
    public Texture? GetGameImage() => GameImageFiles().Select(Utility.LoadTexture).FirstOrDefault(texture => texture is not null);

    /// <summary><see cref="GetGameImage"/> decoded beside the frames.</summary>
    public Task<Texture?> GetGameImageAsync() => Utility.LoadTextureAsync(GameImageFiles());

    public Texture? GetSmallBannerImage() => Utility.LoadTexture(GetSmallBannerImageFile(_ShowingGame?.ImageName));

    /// <summary>The pictures to try, the best first: the one for the screen, then the other shape, then the small banner.</summary>
    private string?[] GameImageFiles()
    {
        var (wide, tall) = (GetLandscapeImageFile(_ShowingGame?.ImageName), GetPortraitImageFile(_ShowingGame?.ImageName));
        var (best, other) = IsLandscape ? (wide, Portrait ? tall : null) : (tall, Landscape ? wide : null);
        return [best, other, GetSmallBannerImageFile(_ShowingGame?.ImageName)];
    }

    /// <summary>Opens the promoted game's store page and counts it as viewed; without one, the makers' product page.</summary>
    public void OpenPage()
    {
        if (_ShowingGame is not { } game)
        {
            ShowProductsPage();
            return;
        }

        if (game.ShowDeveloperPage)
            MarketUtility.OpenDeveloperPage(game.DeveloperName ?? "", game.Bazaar ? MarketType.Bazaar : MarketType.Global);
        else
            Links.Open(game.GlobalMarket || !game.Bazaar ? LinkType.GlobalApp : LinkType.App, game.PackageName ?? "");
        RecordView(game);
    }

    public void ShowProductsPage()
    {
        var page = Persian && _LocalGameList is { ProductPageFa: { Length: > 0 } persian } ? persian : _LocalGameList?.ProductPageEn;
        if (!string.IsNullOrEmpty(page))
            Links.OpenInBrowser(page);
    }

    protected override void OnCreated()
    {
        if (!Singleton.Claim(this, Instance))
            return;

        Instance = this;
        _LocalGameList = Documents.FromFile<GameList>(GameListSaveFilePath);
        ResumeRotation();
        LoadViewedGames();
    }

    protected override void OnFirstFrame()
    {
        // The timer starts, but a StopDownload that came before this frame stays in force.
        var isStopped = Schedule.IsStopped;
        if (DownloadOnStart)
            StartDownload();
        Schedule.IsStopped = isStopped;
    }

    private string ForDisplay(string? text) =>
        string.IsNullOrEmpty(text) ? "" : _ShowingGame is { Pinglish: true } ? Framework.Text.Persian.Convert(text) : text;
}
