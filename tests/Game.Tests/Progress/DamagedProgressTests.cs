/*
 * Checks what the game saves from a damaged progress record. The constructor restarts the engine
 * on a preference file on disk, the test stores a spoilt record there, and two further restarts
 * load it as new runs of the game would. What is kept must match in both runs, while the damaged
 * text is set aside and logged once.
 */
using Tavren.Framework.IO;

namespace Pemlo.Tests;

/// <summary>A stored record that cannot be read, kept in a real file.</summary>
public sealed class DamagedProgressTests : EngineTest
{
    private readonly string _Path;

    public DamagedProgressTests()
    {
        _Path = Path.Combine(Directory.CreateDirectory(App.DataFolder).FullName, "preferences.json");
        // The default options are replaced, so that a later restart can open a new store on the
        // same path and find what was flushed.
        Restart(Engine.Options with { Preferences = new PreferenceStore(_Path) });
    }

    /// <param name="damage">Where the record of a game in world 3 is damaged.</param>
    /// <param name="lastLevel">The level last asked for.</param>
    /// <param name="kept">What the game goes on with: check point, score, coins, lives, size, finished, reward taken and level.</param>
    [Theory]
    [InlineData("cut in its name", "world3-2", "2 1200 7 3 Big True False world3-2")]
    [InlineData("cut in its name", "MainMenu", "2 1200 7 3 Big True False world1-1")]
    [InlineData("flipped in its version", "", "2 1200 7 3 Big True True world3-2")]
    [InlineData("flipped in its name's length", "", "2 1200 7 3 Big True False world1-1")]
    [InlineData("flipped in its name", "world3-2", "2 1200 7 3 Big True False world3-2")]
    [InlineData("longer", "", "2 1200 7 3 Big True True world3-2")]
    [InlineData("a number", "world3-2", "-1 0 0 5 Small False False world3-2")]
    [InlineData("random", "", "-1 0 0 5 Small False False world1-1")]
    public void A_damaged_record_is_set_aside_whole_and_what_it_still_tells_is_kept(string damage, string lastLevel, string kept)
    {
        const string record = "02000000B0040000070000000300000001000000010108776F726C64332D320100000001";
        // The cut keeps 48 of the 72 hex digits, and each flip alters a single digit. The last two
        // kinds leave nothing usable, so the defaults are expected.
        var stored = damage switch
        {
            "cut in its name" => record[..48],
            "flipped in its version" => record.Replace("2D320100", "2D328100", StringComparison.Ordinal),
            "flipped in its name's length" => record.Replace("0108776F", "0109776F", StringComparison.Ordinal),
            "flipped in its name" => record.Replace("6433", "6473", StringComparison.Ordinal),
            "longer" => record + "00",
            "a number" => "12345",
            _ => RandomHex(),
        };
        Preferences.SetString("SDataKey", stored);
        Preferences.SetString("NLEVELKEY", lastLevel);
        // The restart below opens a new store that reads the file, so the values have to be on
        // disk by then.
        Preferences.Flush();

        // The second run meets what the first one left behind. It must read the same values, and
        // the checks after the loop fail if it sets aside or logs the damage again.
        for (var run = 0; run < 2; run++)
        {
            Restart(Engine.Options with { Preferences = new PreferenceStore(_Path) });
            var data = new SaveGameData();
            // LoadData deals with the damage first; the record is then read back from the
            // preferences into a fresh object, which shows what was stored in its place.
            SaveGameManager.LoadData();
            PCSaveGame.LoadBinaryFromPrefs(data, "SDataKey");
            Assert.Equal(kept, $"{data.CheckPoint} {data.Score} {data.Coins} {data.Lifes} {data.PlayerSize} {data.IsGameFinished} {data.SentIdea} {data.ContinueLevel}");
        }

        // One file with the full damaged text must exist, so nothing was trimmed or overwritten.
        Assert.Equal([stored], Directory.GetFiles(App.DataFolder, "*.damaged*").Select(File.ReadAllText));
        Assert.Single(Logged, entry => entry.Message.StartsWith("The stored progress is damaged", StringComparison.Ordinal));
    }

    private static string RandomHex()
    {
        var bytes = new byte[50_000];
        // The fixed seed makes the same bytes each time, so a failure can be repeated. The result
        // is valid hex of 100,000 digits, far longer than a real record.
        new Random(27).NextBytes(bytes);
        return Convert.ToHexString(bytes);
    }
}
