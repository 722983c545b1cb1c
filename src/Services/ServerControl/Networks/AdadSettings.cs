/*
 * Exposes the Adad options as properties that read and write Stream directly, with no copy held in
 * fields. The keys tie each property to its stored value, so renaming one would leave the value
 * behind and bring back the default.
 */
using Tavren.Plugins;

namespace Tavren.ServerControl;

/// <summary>The application's token and options at the Adad network.</summary>
public sealed class AdadSettings : PluginSettings
{
    public static AdadSettings Instance => EngineLocal<AdadSettings>.Value;

    public override string Name => "Adad";

    public string Token { get => Stream.GetString("AdadToken", "YOUR ADAD TOKEN"); set => Stream.Set("AdadToken", value); }
    public bool EnabledBannersOnStart { get => Stream.GetBool("AdadEOS", false); set => Stream.Set("AdadEOS", value); }
    public bool AccessLocation { get => Stream.GetBool("AdadAL", false); set => Stream.Set("AdadAL", value); }
    public bool ShowRemoveAds { get => Stream.GetBool("AdadSRAds", false); set => Stream.Set("AdadSRAds", value); }
    public bool BannerTestMode { get => Stream.GetBool("AdadBannerTest", false); set => Stream.Set("AdadBannerTest", value); }
}
