namespace Tavren.ServerControl;

/// <summary>
/// The switch and the position of banner adverts. No network's library is part of the build, so starting one does nothing.
/// </summary>
public class BannerAdManager : Component
{
    public BannerType Banner;

    /// <summary>The networks that can supply banners.</summary>
    public enum BannerType
    {
        None,
        Adad,
        Admob,
        Parshub,
    }

    public static bool IsBannerEnable => Shared.IsBannerEnable;

    public static bool IsInitialized => Shared.IsInitialized;

    private static State Shared => EngineLocal<State>.Value;

    public static void EnableBanner() => Shared.IsBannerEnable = true;

    public static void DisableBanner() => Shared.IsBannerEnable = false;

    public static void ChangePosition(BannerHorizontalPosition horizontal, BannerVerticalPosition vertical) =>
        (BannerSettings.Instance.BannerHorizontalPosition, BannerSettings.Instance.BannerVerticalPosition) = (horizontal, vertical);

    public static void InitializeAdad() { }
    public static void InitializeAdmob() { }
    public static void InitializeParshub() { }

    protected override void OnCreated() => Shared.IsInitialized = true;

    private sealed class State
    {
        public bool IsBannerEnable;
        public bool IsInitialized;
    }
}
