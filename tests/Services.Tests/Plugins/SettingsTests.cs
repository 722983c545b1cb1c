/*
 * Checks how the settings sections read values from a shared list of named entries, first with an
 * asset that supplies them and then without one. Each section is reached through its Instance, and
 * values are converted when a property is read, so a bad entry throws at that point.
 */
using Tavren.Plugins;
using Tavren.ServerControl;

namespace Tavren.Services.Tests;

public sealed class SettingsTests : EngineTest
{
    [Fact]
    public void Sections_read_their_entries_from_the_asset()
    {
        AddContent("data/TavrenSettings", """
            Entries:
              Values:
                - { Name: adad, Value: "TRUE" }
                - { Name: TapsellZones, Value: menu|level|extra }
                - { Name: TapsellZoneIds, Value: 11|22 }
                - { Name: BHP, Value: left }
            """);

        Assert.Equal((true, false), (AdadSettings.Instance.IsEnabled, TapsellSettings.Instance.IsEnabled));
        // Names and ids are paired by position: "level" is second and gets 22. "Level" differs in
        // case, and "extra" has no third id, so both give null.
        Assert.Equal(["22", null, null], new[] { "level", "Level", "extra" }.Select(TapsellSettings.Instance.GetZoneId));
        Assert.Throws<FormatException>(() => BannerSettings.Instance.BannerHorizontalPosition);
    }

    [Fact]
    public void Without_an_asset_the_defaults_hold_and_what_is_written_is_read_back()
    {
        var settings = SettingsManager.Instance;
        settings.Set("flag", false);
        settings.Set("number", 1.5f);
        GameSecrets.Instance.EncryptionKey = "key";
        GameSecrets.Instance.MD5 = "راز";

        Assert.Equal(("YOUR ADAD TOKEN", true), (AdadSettings.Instance.Token, settings.GetBool("flag", true)));
        Assert.Equal("1.5", settings.GetString("number", ""));
        // The value is stored in a form that doesn't show its text, yet the section returns it
        // unchanged.
        Assert.DoesNotContain("راز", settings.GetString("GS_MD5", ""));
        Assert.Equal("راز", Settings.GetSettings().OfType<GameSecrets>().Single().MD5);
        Assert.Equal(4, Settings.GetSettings().Length);
    }
}
