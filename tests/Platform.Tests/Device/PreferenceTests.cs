using System.Diagnostics;

namespace Tavren.Platform.Tests;

public sealed class PreferenceTests : EngineTest
{
    private readonly string _Path;

    public PreferenceTests() => _Path = Path.Combine(Directory.CreateDirectory(App.DataFolder).FullName, "preferences.json");

    [Fact]
    public void Values_survive_a_restart_and_a_half_written_flush_which_the_restart_clears_away()
    {
        Reopen(_Path);
        Preferences.SetString("name", "پملو");
        Preferences.SetFloat("volume", 0.3f);
        Preferences.Flush();
        File.WriteAllText(_Path + ".tmp", "{ \"name\": \"cut o");

        Reopen(_Path);

        Assert.Equal(("پملو", 0.3f, 7), (Preferences.GetString("name"), Preferences.GetFloat("volume"), Preferences.GetInt("missing", 7)));
        Assert.Equal([_Path], Directory.GetFiles(App.DataFolder));
    }

    [Fact]
    public void A_damaged_file_is_set_aside()
    {
        File.WriteAllText(_Path, "{ damaged");

        Reopen(_Path);
        Preferences.SetInt("lives", Preferences.GetInt("lives", 5));
        Preferences.Flush();

        Assert.Equal("{ damaged", File.ReadAllText(_Path + ".damaged1"));
        Assert.Equal("5", new PreferenceStore(_Path).Get("lives"));
    }

    [Theory]
    [InlineData("""{ "SDataKey": "0A0B", "VOLKEY": 0.5, "odd": [1, { "x": true }], "lives": 3 }""", "0A0B 0.5 3", true)]
    [InlineData("""{ "SDataKey": "0A0B", "VOLKEY": 0.5, "lives": "3""", "0A0B 0.5 7", true)]
    [InlineData("\uFEFF{ \"SDataKey\": \"0A0B\", \"VOLKEY\": 1e-1, \"lives\": 3, \"lives\": 4 }", "0A0B 0.1 4", false)]
    public void What_can_be_read_is_kept_and_only_a_file_that_held_something_else_is_set_aside(
        string content, string expected, bool isSetAside)
    {
        File.WriteAllText(_Path, content);

        for (var run = 0; run < 2; run++)
        {
            Reopen(_Path);
            Assert.Equal(expected, FormattableString.Invariant(
                $"{Preferences.GetString("SDataKey")} {Preferences.GetFloat("VOLKEY")} {Preferences.GetInt("lives", 7)}"));
        }

        Assert.Equal(isSetAside ? [content] : [], Directory.GetFiles(App.DataFolder, "*.damaged*").Select(File.ReadAllText));
        Assert.False(Preferences.HasKey("odd"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_once_and_values_still_hold()
    {
        File.WriteAllText(_Path, "");
        Reopen(Path.Combine(_Path, "under-a-file.json"));

        for (var lives = 1; lives <= 3; lives++)
        {
            Preferences.SetInt("lives", lives);
            Preferences.Flush();
        }

        Assert.Equal(3, Preferences.GetInt("lives"));
        Assert.Single(Logged);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("huge")]
    public void What_is_not_a_file_of_ours_is_refused_at_once_with_its_name_and_moved_aside(string kind)
    {
        switch (kind)
        {
            case "pipe":
                Process.Start("mkfifo", [_Path])!.WaitForExit();
                break;
            case "device":
                File.CreateSymbolicLink(_Path, "/dev/zero");
                break;
            default:
                using (var file = File.Create(_Path))
                    file.SetLength(PreferenceStore.LargestFile + 1L);
                break;
        }

        Reopen(_Path);

        // As the game's log does, which keeps the number of its file there.
        Engine.Logged += _ => Preferences.SetInt("log", Preferences.GetInt("log") + 1);
        Assert.Equal("none", Preferences.GetString("SDataKey", "none"));
        Assert.Contains(Logged, entry => entry.Message.StartsWith($"'{_Path}' ", StringComparison.Ordinal));
        Assert.Contains(Logged, entry => entry.Message.EndsWith($"set aside as {_Path}.damaged1.", StringComparison.Ordinal));
        Preferences.SetInt("lives", 4);
        Preferences.Flush();
        Assert.Equal("4", new PreferenceStore(_Path).Get("lives"));
    }

    [Fact]
    public void On_a_full_disk_a_damaged_file_stays_until_its_copy_and_what_was_saved_are_written()
    {
        const string damaged = """{ "SDataKey": "0A0B", "lives": 3, "odd": [""";
        File.WriteAllText(_Path, damaged);
        var copy = _Path + ".damaged1";
        File.CreateSymbolicLink(copy + ".tmp", "/dev/full");

        for (var run = 0; run < 2; run++)
        {
            Reopen(_Path);
            Assert.Equal(("0A0B", 3), (Preferences.GetString("SDataKey"), Preferences.GetInt("lives")));
            Assert.Equal(damaged, File.ReadAllText(_Path));
        }

        Assert.Contains(Logged, entry => entry.Message.StartsWith("The preferences cannot be saved", StringComparison.Ordinal));
        File.Delete(copy + ".tmp");
        Preferences.SetInt("coins", 7);
        Preferences.Flush();

        Assert.Equal(damaged, File.ReadAllText(copy));
        var store = new PreferenceStore(_Path);
        Assert.Equal(("0A0B", "3", "7"), (store.Get("SDataKey"), store.Get("lives"), store.Get("coins")));
    }

    [Fact]
    public void An_entry_set_aside_is_copied_byte_for_byte_before_the_file_goes_without_it()
    {
        Reopen(_Path);
        Preferences.SetString("SDataKey", "0a 0B\u00e9\"");
        Preferences.SetString("VOLKEY", "0.5");
        Preferences.Flush();

        Preferences.SetAside("SDataKey");
        Preferences.Flush();

        Assert.Equal("0a 0B\u00e9\"", File.ReadAllText(_Path + ".SDataKey.damaged1"));
        Assert.Equal((null, "0.5"), (new PreferenceStore(_Path).Get("SDataKey"), new PreferenceStore(_Path).Get("VOLKEY")));
        Assert.Contains(Logged, entry => entry.Message.Contains("entry SDataKey could not be read", StringComparison.Ordinal));
    }

    private void Reopen(string path) => Restart(Engine.Options with { Preferences = new PreferenceStore(path) });
}
