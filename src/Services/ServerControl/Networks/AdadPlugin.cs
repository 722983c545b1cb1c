namespace Tavren.ServerControl;

/// <summary>
/// Relays the Adad network's callbacks, and survives scene loads. The network's library is not part of the build, so the calls into it
/// do nothing.
/// </summary>
[OneInstance]
public sealed partial class AdadPlugin : Component
{
    public AdEvents BannerEvents { get; } = new();

    public AdEvents InterstitialEvents { get; } = new();

    /// <summary>Where the banner was last created.</summary>
    public (BannerHorizontalPosition Horizontal, BannerVerticalPosition Vertical) BannerPosition { get; private set; }

    private static (BannerHorizontalPosition, BannerVerticalPosition) StoredPosition =>
        (BannerSettings.Instance.BannerHorizontalPosition, BannerSettings.Instance.BannerVerticalPosition);

    /// <summary>Creates the banner anew when the stored position has changed.</summary>
    public void ChangePosition()
    {
        if (StoredPosition != BannerPosition)
            CreateBannerAds();
    }

    public void CreateBannerAds() => BannerPosition = StoredPosition;

    public void Initinalize() { }
    public void DisableBannerAds() { }
    public void EnableBannerAds() { }
    public void PrepareInterstitial() { }
    public void ShowInterstitial() { }

    protected override void OnCreated()
    {
        if (Singleton.Claim(this, Instance))
            Instance = this;
    }
}
