using Tavren.Framework.ModernUI;

namespace Tavren.Advertisement;

/// <summary>Shows the promoted game, after its movie when it has one. With no game to promote it closes itself.</summary>
public class AdvertisementPage : MenuPage
{
    public CanvasImage Image = null!;
    public CanvasText GameTitle = null!;
    public CanvasText GameDescription = null!;

    private Task<Texture?>? _Picture;

    public override void Show()
    {
        base.Show();
        if (AdvertisementManager.Instance is not { } manager)
        {
            Log.Error("can not find instance of AdvertisementManager");
            return;
        }

        manager.PlayMovie();
        (Image.Picture, GameTitle.Text, GameDescription.Text) = (null, manager.GameTitle, manager.GameDescription);
        _Picture = manager.GetGameImageAsync();
        if (!manager.IsAvailable)
            Back();
    }

    public override void Hide()
    {
        (_Picture, Image.Picture, GameTitle.Text, GameDescription.Text) = (null, null, "", "");
        base.Hide();
    }

    /// <summary>The picture comes when it has been decoded.</summary>
    protected override void OnFrame()
    {
        if (_Picture is { IsCompleted: true } picture)
            (_Picture, Image.Picture) = (null, picture.Result);
    }

    public void OpenPage() => AdvertisementManager.Instance?.OpenPage();
}
