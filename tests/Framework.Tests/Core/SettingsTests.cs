/*
 * Pins down how Settings is stored, changed and applied. PCSaveGame turns the record into XML or
 * binary and back, and the exact text and bytes are compared because stored data depends on them.
 * Other tests cover the dirty flag, key rebinding through simulated input, and the steps that
 * carry quality values to DeviceQuality. The last one goes through Global, which saves and loads
 * the whole record by file and by preferences.
 */
using Tavren.Framework.Audio;
using Tavren.Framework.IO;

namespace Tavren.Framework.Tests;

public class SettingsTests : EngineTest
{
    private readonly Settings _Settings;

    public SettingsTests() => _Settings = new();

    [Fact]
    public void The_stored_forms_have_their_fixed_layout()
    {
        var xml = PCSaveGame.SaveToXmlContent(_Settings);
        // The blank before each closing bracket and the spelling "Lenght" belong to the stored
        // format; tidying either changes what is written.
        Assert.Contains(
            """<OutputSampleRate V="44100" /><SpeakerMode >Stereo</SpeakerMode ></Audio ><Quality >""", xml, StringComparison.Ordinal);
        Assert.Contains(
            """<Keys Lenght="10" ><I0 ><Name >Horizontal+</Name ><PrimaryKey >A</PrimaryKey >""", xml, StringComparison.Ordinal);

        // Audio is 30 bytes and quality 87, each after a presence byte; quality ends with a float and the shadow flag.
        var bytes = Convert.FromHexString(PCSaveGame.SaveToBinaryString(_Settings));
        // Audio fills bytes 1 to 30 and quality 32 to 118, so the closing float starts at 114 and
        // the flag is byte 118. The input section begins with its presence byte at 119, and its
        // key count of ten is at 130.
        Assert.Equal(1f, BitConverter.ToSingle(bytes, 114));
        Assert.Equal(10, BitConverter.ToInt32(bytes, 130));
    }

    [Fact]
    public void Every_stored_value_keeps_its_place_and_only_the_binary_form_is_bounded_on_load()
    {
        // Neighbouring fields get different values where possible, such as 5, 6 and 7, so that
        // swapping two of them shows up in the bytes.
        var (audio, quality, input) = (_Settings.Audio, _Settings.Quality, _Settings.Input);
        (audio.Subtitle, audio.FxVolume, audio.VoiceVolume, audio.MusicVolume) = (true, 0.25f, 0.5f, 0.75f);
        (audio.CinematicVolume, audio.MasterVolume, audio.OutputSampleRate, audio.SpeakerMode) = (0.125f, 0.375f, 48000, SpeakerMode.Quad);
        (quality.AnisotropicFiltering, quality.AntiAliasing) = (AnisotropicFiltering.ForceEnable, Settings.AntiAliasing.FourXSampling);
        (quality.BlendWeights, quality.LodBias, quality.MasterTextureLimit, quality.MaximumLODLevel) = (BlendWeights.FourBones, 1.5f, 3, 4);
        (quality.MaxQueuedFrames, quality.ParticleRaycastBudget, quality.PixelLightCount) = (5, 6, 7);
        (quality.ShadowCascades, quality.ShadowDistance) = (Settings.ShadowCascades.FourCascades, 8.5f);
        (quality.ShadowProjection, quality.SoftVegetation) = (ShadowProjection.CloseFit, true);
        (quality.VSyncCount, quality.Bloom, quality.DynamicShadow) = (Settings.VSyncCount.EverySecondVBlank, false, false);
        (quality.RadialBlur, quality.HDR, quality.AmbientOcclusion) = (false, true, true);
        (quality.PostprocessQuality, quality.ShadowQuality) = (9, 10);
        (quality.Resolution, quality.FullScreen, quality.QualityLevel, quality.ScreenQuality) = (new(1280, 720, 75), true, 1, 0.625f);
        (input.InvertMouseY, input.MouseSensitivity, input.ToggleRun, input.Vibration) = (true, 0.875f, true, true);
        // Numbers are little-endian: 0.25 is 0000803E and 48000 is 80BB0000. The expected text
        // ends with the key count, 0A000000, and leaves the key maps after it open.
        Assert.StartsWith(
            "0101000000803E0000003F0000403F0000003E0000C03E80BB000003000000010200000004000000040000000000C03F"
            + "0300000004000000050000000600000007000000040000000000084100000000010200000000000101090000000A0000"
            + "0000050000D00200004B00000001010000000000203F000100010000603F000100010A000000",
            PCSaveGame.SaveToBinaryString(_Settings),
            StringComparison.Ordinal);

        PCSaveGame.LoadFromXmlContent(_Settings, """<Root><Quality><ShadowDistance V="-2"/><QualityLevel V="99"/></Quality></Root>""");
        Assert.Equal((-2f, 99), (_Settings.Quality.ShadowDistance, _Settings.Quality.QualityLevel));
        PCSaveGame.SaveBinaryToPrefs(_Settings, "settings");
        var bounded = new Settings();
        PCSaveGame.LoadBinaryFromPrefs(bounded, "settings");
        // After the round trip through the binary form, -2 has become 0 and 99 the index of the
        // last quality level. Loading into a new Settings makes sure that the values come from the
        // stored bytes.
        Assert.Equal((0f, DeviceQuality.LevelNames.Count - 1), (bounded.Quality.ShadowDistance, bounded.Quality.QualityLevel));
    }

    [Fact]
    public void Only_real_changes_make_the_record_dirty()
    {
        // None of these three calls may mark the record: a volume above the range, a sample rate
        // near the default 44100, and a key that Jump already has.
        _Settings.Audio.FxVolume = 1.5f;
        _Settings.Audio.OutputSampleRate = 44000;
        _Settings.Input.ChangePrimaryKey("Jump", Key.Space, ignoreConflict: false);
        Assert.False(_Settings.IsDirty);
        // Writing to the key map directly must still reach the flag of the settings that own it.
        _Settings.Input["Jump"]!.GamepadKey = Key.PadSouth;
        Assert.True(_Settings.IsDirty);
    }

    [Fact]
    public void Stored_key_maps_are_merged_into_the_defaults_and_a_stored_section_starts_empty()
    {
        // The stored list has an unknown action, an empty entry and Jump at position 2, while
        // Jump's place in the defaults is 7.
        PCSaveGame.LoadFromXmlContent(_Settings, """
            <Root><Audio><Subtitle V="true"/></Audio><Input><Keys Lenght="3"><I0><Name>Dance</Name></I0><___NoData___/>
            <I2><Name>Jump</Name><PrimaryKey>mouse0</PrimaryKey><SecondaryKey>Kazoo</SecondaryKey><GamepadKey>W, S</GamepadKey></I2></Keys></Input></Root>
            """);
        // Stored maps are matched by name, so Dance is not added and the default order stays.
        Assert.Equal(new Settings().Input.Select(map => map.Name), _Settings.Input.Select(map => map.Name));
        var jump = _Settings.Input[7];
        // Key names are read without regard to case. An unknown name gives None, and so does "W,
        // S", which Enum.TryParse would accept as a combination.
        Assert.Equal((Key.Mouse0, Key.None, Key.None, 7), (jump.PrimaryKey, jump.SecondaryKey, jump.GamepadKey, jump.Index));
        // The stored audio section lacks MasterVolume, which reads 0 instead of its default; the
        // absent quality section keeps its default distance of 40. Loading does not count as a
        // change.
        Assert.Equal((0f, 40f, false), (_Settings.Audio.MasterVolume, _Settings.Quality.ShadowDistance, _Settings.IsDirty));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Rebinding_takes_the_key_from_other_actions_unless_conflicts_are_ignored(bool ignoreConflict, bool stillJumps)
    {
        // Jump holds Space by default. Without ignoreConflict it loses the key to Action; with it,
        // one press triggers both.
        _Settings.Input.ChangeSecondaryKey("Action", Key.Space, ignoreConflict);
        Engine.Input.Press(Key.Space);
        Step();
        Assert.Equal((true, stillJumps), (_Settings.Input.GetKeyDown("Action"), _Settings.Input.GetKey("Jump")));
    }

    [Fact]
    public void Reverting_applies_the_accepted_quality_again_and_expensive_values_only_when_asked()
    {
        var quality = _Settings.Quality;
        var announcements = 0;
        Global.QualityChanged += (_, _) => announcements++;
        (quality.OverrideLodBias, quality.LodBias, quality.PixelLightCount) = (true, 2, 9);
        (quality.OverrideAntiAliasing, quality.AntiAliasing) = (true, Settings.AntiAliasing.FourXSampling);
        quality.AcceptChanges(applyExpensiveChanges: false);
        quality.LodBias = 3;
        quality.RevertChanges(applyExpensiveChanges: false);
        var device = DeviceQuality.Current;
        // The bias of 3 was reverted before it was applied, so the accepted 2 holds. Anti-aliasing
        // waits at 0 because it counts as expensive. Accepting and reverting announce one change
        // each.
        Assert.Equal((2f, 2, 0, 2), (device.LodBias, device.PixelLightCount, device.AntiAliasing, announcements));

        quality.ApplyChanges(applyExpensiveChanges: true);
        Assert.Equal(4, device.AntiAliasing);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("secret")]
    public void The_root_stores_its_settings_in_a_file_and_in_the_preferences(string? password)
    {
        var root = Add<Global>();
        // These loads run before the test has saved anything and must cope with finding no stored
        // settings.
        root.LoadSettingsFromFile(password);
        root.LoadSettingsFromPrefs(password);
        root.Settings.Audio.MasterVolume = 0.5f;
        root.SaveSettingsToFile(password);
        // Set after the file was saved, so this volume reaches only the preferences and tells the
        // two stores apart.
        root.Settings.Audio.MusicVolume = 0.8f;
        root.SaveSettingsToPrefs(password);

        Restart();
        root = Add<Global>();
        root.LoadSettingsFromFile(password);
        // The result is master times music: 0.5 × 1 from the file, then 0.5 × 0.8 = 0.4 from the
        // preferences.
        Assert.Equal(0.5f, root.Settings.Audio.GetVolume(SoundCategory.Music));
        root.LoadSettingsFromPrefs(password);
        Assert.Equal(0.4f, root.Settings.Audio.GetVolume(SoundCategory.Music));
    }
}
