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

    private void Reopen(string path) => Restart(Engine.Options with { Preferences = new PreferenceStore(path) });
}
