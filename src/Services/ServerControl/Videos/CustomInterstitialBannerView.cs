using Tavren.Advertisement;

namespace Tavren.ServerControl;

/// <summary>The card that follows a watched video, with its picture and its link. The game is frozen while it shows.</summary>
public class CustomInterstitialBannerView : Component
{
    public CanvasImage Banner = null!;

    private Showing? _Showing;
    private Task<Texture?>? _Picture;

    /// <param name="video">The video that was watched.</param>
    /// <param name="bannerEnable">Whether banners are to come back when the card closes.</param>
    /// <param name="result">Told true when it closes.</param>
    public void Show(CustomInterstitialData.InterstitialVideo video, bool bannerEnable, Action<bool>? result)
    {
        _Showing = new Showing(video, bannerEnable, result, _Showing?.Freeze ?? GameFreeze.Begin());
        GameObject.SetActive(true);
        Banner.Picture = null;
        _Picture = Utility.LoadTextureAsync(CustomInterstitialManager.ImagePath(video));
    }

    /// <summary>Opens the video's link; the card stays.</summary>
    public void Click()
    {
        if (_Showing?.Video is { } video)
            Links.Open(video.LinkType, (video.LinkType == LinkType.Developer ? AppSetting.Instance?.DeveloperName : video.Link) ?? "");
    }

    public void Close()
    {
        (var closed, _Showing, _Picture) = (_Showing, null, null);
        Banner.Picture = null;
        GameObject.SetActive(false);
        closed?.Freeze.End();
        closed?.Result?.Invoke(true);
        if (closed is { BannerEnable: true })
            BannerAdManager.EnableBanner();
    }

    protected virtual bool UserPressedMenuButton() => Input.WasPressed(Input.Back) || Input.WasPressed(Key.Menu);

    /// <summary>The picture comes when it has been decoded, while the card already shows.</summary>
    protected override void OnFrame()
    {
        if (_Picture is { IsCompleted: true } picture)
            (_Picture, Banner.Picture) = (null, picture.Result);
        if (UserPressedMenuButton())
            Close();
    }

    protected override void OnDestroyed() => _Showing?.Freeze.End();

    private sealed record Showing(
        CustomInterstitialData.InterstitialVideo Video, bool BannerEnable, Action<bool>? Result, GameFreeze Freeze);
}
