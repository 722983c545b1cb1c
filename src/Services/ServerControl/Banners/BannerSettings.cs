/*
 * Keeps the banner position, which BannerAdManager.ChangePosition writes, as two integers in the
 * settings stream.
 */
using Tavren.Plugins;

namespace Tavren.ServerControl;

/// <summary>Where banners sit.</summary>
public sealed class BannerSettings : PluginSettings
{
    public static BannerSettings Instance => EngineLocal<BannerSettings>.Value;

    public override string Name => "Banner Settings";

    public BannerHorizontalPosition BannerHorizontalPosition
    {
        // The enum's number is what is stored, so reordering its members would change the meaning
        // of saved settings. An absent entry gives 0, Center.
        get => (BannerHorizontalPosition)Stream.GetInt("BHP", 0);
        set => Stream.Set("BHP", (int)value);
    }

    public BannerVerticalPosition BannerVerticalPosition
    {
        // An absent entry gives 0, Bottom.
        get => (BannerVerticalPosition)Stream.GetInt("BVP", 0);
        set => Stream.Set("BVP", (int)value);
    }
}
