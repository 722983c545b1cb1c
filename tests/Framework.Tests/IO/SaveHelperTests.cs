/*
 * Sends records through the file and preference stores, plain and with a password, and compares
 * what comes back. Further tests fix the failure messages, the handling of temporary files and the
 * edit detection of SecurePlayerPrefs. SaveFile is the common target, and the preference stores
 * take the same path as their key.
 */
using System.Globalization;
using Tavren.Framework.IO;

namespace Tavren.Framework.Tests;

public class SaveHelperTests : EngineTest
{
    /// <summary>
    /// Gives all eight save and load methods one shape so that they fit in a table; place is a path
    /// for files and a key for preferences.
    /// </summary>
    private delegate void Transfer(ISavable savable, string place, string? password);

    private static string SaveFile => Path.Combine(App.DataFolder, "save.dat");

    [Theory]
    [InlineData(null, ".", "-")]
    [InlineData(null, ",", "-")]
    [InlineData("secret", "٫", "\u200E−")]
    public void A_record_survives_every_store_whatever_the_regional_settings(string? password, string decimalMark, string minus)
    {
        // An empty name gives a writable copy of the invariant culture. With a comma as decimal
        // mark, a writer that followed the current culture would turn -1234.5 into -1234,5.
        var culture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = decimalMark, NegativeSign = minus } };
        // Made before the culture changes, so the comparison in the loop also catches a writer
        // that follows regional settings.
        var expected = PCSaveGame.SaveToXmlContent(SampleRecord.Filled());
        (Transfer Save, Transfer Load)[] stores =
        [
            (PCSaveGame.SaveToXmlFile, PCSaveGame.LoadFromXmlFile),
            (PCSaveGame.SaveToBinaryFile, PCSaveGame.LoadFromBinaryFile),
            (PCSaveGame.SaveXmlToPrefs, PCSaveGame.LoadXmlFromPrefs),
            (PCSaveGame.SaveBinaryToPrefs, PCSaveGame.LoadBinaryFromPrefs),
        ];

        CultureInfo.CurrentCulture = culture;
        foreach (var (save, load) in stores)
        {
            var loaded = new SampleRecord();
            save(SampleRecord.Filled(), SaveFile, password);
            load(loaded, SaveFile, password);
            Assert.Equal(expected, PCSaveGame.SaveToXmlContent(loaded));
            // Text is compared directly as well, because a loss in the XML writer would affect
            // both sides of the check above and go unseen.
            Assert.Equal(SampleRecord.Filled().Text, loaded.Text);
        }
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    [Fact]
    public void Saving_leaves_other_temporary_files_alone_and_none_of_its_own()
    {
        // The first save makes the target exist, so the second has to replace it while a file with
        // a temporary-looking name lies beside it.
        PCSaveGame.SaveToXmlFile(new SampleRecord(), SaveFile);
        File.WriteAllText(SaveFile + "_Tmp0", "left over");
        PCSaveGame.SaveToXmlFile(SampleRecord.Filled(), SaveFile);

        // GetFiles promises no order, hence the sort. Exactly two names means that the save left
        // no temporary file behind.
        Assert.Equal([SaveFile, SaveFile + "_Tmp0"], Directory.GetFiles(App.DataFolder).Order());
        Assert.Equal("left over", File.ReadAllText(SaveFile + "_Tmp0"));
    }

    [Fact]
    public void Missing_and_cut_off_data_fail_with_their_messages()
    {
        var record = new SampleRecord();
        (Action Act, string Message)[] cases =
        [
            (() => PCSaveGame.SaveXmlToPrefs(null!, ""), "Invalid ISavable object."),
            (() => SaveUtil.SaveXmlToPrefs(null!, ""), "Invalid IStreamable object."),
            (() => PCSaveGame.LoadBinaryFromPrefs(record, ""), "Invalid key."),
            (() => PCSaveGame.LoadFromBinaryFile(record, SaveFile), "Invalie fileName."),
            (() => PCSaveGame.LoadXmlFromPrefs(record, "absent"), "Invalid Xml content"),
            (() => PCSaveGame.LoadFromXmlContent(record, """<Root ><Number V="1" />"""), "Invalid Xml content"),
        ];
        // ThrowsAny accepts any exception type, so the message alone is fixed, letter for letter.
        Assert.All(cases, pair => Assert.Equal(pair.Message, Assert.ThrowsAny<Exception>(pair.Act).Message));
        // An absent binary entry fails because the stream runs out, unlike an absent XML entry,
        // which is reported as invalid content.
        Assert.Throws<EndOfStreamException>(() => PCSaveGame.LoadBinaryFromPrefs(record, "absent"));
    }

    [Fact]
    public void The_secure_store_hides_its_entries_and_notices_edits()
    {
        // The name under which the entry "key" is really stored; the checksum lookup and the
        // direct write below rely on it.
        const string name = "3C6E0B8A9C15224A8228B9A98CA1531D";
        SecurePlayerPrefs.SetString("key", "value", "secret");
        Assert.Equal("value", SecurePlayerPrefs.GetString("key", "secret"));
        Assert.False(SecurePlayerPrefs.HasBeenEdited);
        Assert.True(Preferences.HasKey("CHECKSUM" + name));

        // Enciphered by another implementation of the same standards.
        Preferences.SetString(name, "MTIzNDU2NzhqNZqWIK9LLQ==");
        // The entry was written past SecurePlayerPrefs, so its checksum was not renewed: the value
        // still deciphers, but the read raises HasBeenEdited.
        Assert.Equal("Pemlo", SecurePlayerPrefs.GetString("key", "secret"));
        Assert.True(SecurePlayerPrefs.HasBeenEdited);
        // A wrong password yields an empty string, not an exception.
        Assert.Equal("", SecurePlayerPrefs.GetString("key", "wrong"));
    }
}
