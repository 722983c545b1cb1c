using Tavren.Framework.ModernUI;

namespace Tavren.Advertisement;

/// <summary>Shows the promoted game, after its movie when it has one. With no game to promote it closes itself.</summary>
public class AdvertisementPage : MenuPage
{
    public CanvasImage Image = null!;
    public CanvasText GameTitle = null!;
    public CanvasText GameDescription = null!;

    public override void Show()
    {
        base.Show();
        if (AdvertisementManager.Instance is not { } manager)
        {
            Log.Error("can not find instance of AdvertisementManager");
            return;
        }

        manager.PlayMovie();
        (Image.Picture, GameTitle.Text, GameDescription.Text) = (manager.GetGameImage(), manager.GameTitle, manager.GameDescription);
        if (!manager.IsAvailable)
            Back();
    }

    public override void Hide()
    {
        (Image.Picture, GameTitle.Text, GameDescription.Text) = (null, "", "");
        base.Hide();
    }

    public void OpenPage() => AdvertisementManager.Instance?.OpenPage();
}
