/*
 * Feeds damaged saves to the binary, hex and XML loaders and demands that each load either
 * succeeds or fails with an expected exception, within a memory limit. Damage runs the rounds for
 * a pair of save and load delegates, and Mutate makes the edits. A separate theory puts a pipe or
 * a device where a settings file should be and expects a refusal that names the path.
 */
using System.Diagnostics;
using System.Text;
using Tavren.Framework.IO;

namespace Tavren.Framework.Tests;

public class DamagedInputTests : EngineTest
{
    private const int Rounds = 3000;
    /// <summary>
    /// Counts every byte allocated during a load, not what stays in use, so a loader that trusts a
    /// damaged length and reserves a huge array exceeds it.
    /// </summary>
    private const long MostBytesForOneLoad = 4_000_000;

    private static readonly byte[] _Markup = "<>/&;\"'=-!?[] 9E"u8.ToArray();

    /// <summary>
    /// The fixed seed makes a failure repeatable. xUnit creates a new instance for each test, so
    /// each one starts the same sequence afresh.
    /// </summary>
    private readonly RandomSource _Random = new(7);

    [Fact]
    public void Damaged_binary_data_loads_or_fails_cleanly() => Damage(
        record => Convert.FromHexString(SaveUtil.SaveToBinaryString(record)),
        (record, bytes) => record.Load(new PCBinaryLoadStream(new MemoryStream(bytes))));

    [Fact]
    public void Damaged_hex_text_loads_or_fails_cleanly() => Damage(
        record => Encoding.UTF8.GetBytes(SaveUtil.SaveToBinaryString(record)),
        (record, bytes) =>
        {
            // GetString turns invalid UTF-8 into replacement characters, so the loader always
            // receives a valid string.
            Preferences.SetString("key", Encoding.UTF8.GetString(bytes));
            SaveUtil.LoadBinaryFromPrefs(record, "key");
        });

    [Fact]
    public void Damaged_xml_loads_or_fails_cleanly() => Damage(
        record => Encoding.UTF8.GetBytes(SaveUtil.SaveToXmlContent(record)),
        (record, bytes) => SaveUtil.LoadFromXmlContent(record, Encoding.UTF8.GetString(bytes)));

    [Theory]
    [InlineData("pipe", false)]
    [InlineData("pipe", true)]
    [InlineData("device", false)]
    [InlineData("device", true)]
    public void A_pipe_or_a_device_in_place_of_a_file_is_refused_at_once_with_its_name(string kind, bool isBinary)
    {
        var path = Path.Combine(Directory.CreateDirectory(App.DataFolder).FullName, "Settings.xml");
        // Opening a pipe that has no writer blocks, and /dev/zero never ends, so a loader that
        // simply read the path would hang instead of failing.
        if (kind == "pipe")
            Process.Start("mkfifo", [path])!.WaitForExit();
        else
            File.CreateSymbolicLink(path, "/dev/zero");

        var failure = Assert.Throws<IOException>(() =>
        {
            if (isBinary)
                SaveUtil.LoadFromBinaryFile(new Settings(), path);
            else
                SaveUtil.LoadFromXmlFile(new Settings(), path);
        });

        Assert.Equal($"'{path}' is not a plain file, and was not read.", failure.Message);
    }

    private void Damage(Func<ISavable, byte[]> save, Action<ISavable, byte[]> load)
    {
        // Even rounds use the sample record and odd rounds the settings; the loading side below
        // picks its type by the same remainder.
        byte[][] originals = [save(SampleRecord.Filled()), save(new Settings())];
        for (var round = 0; round < Rounds; round++)
        {
            // The spread copies the bytes, so damage does not pile up in the originals from round
            // to round.
            var damaged = Mutate([.. originals[round % 2]]);
            var before = GC.GetAllocatedBytesForCurrentThread();
            var failure = Record.Exception(() => load(round % 2 == 0 ? new SampleRecord() : new Settings(), damaged));

            // EndOfStreamException passes as an IOException. A null reference or a failed cast,
            // for example, would fail the test.
            Assert.True(
                failure is null or IOException or InvalidDataException or FormatException or IndexOutOfRangeException, $"{failure}");
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostBytesForOneLoad);
        }
    }

    private byte[] Mutate(List<byte> bytes)
    {
        // The upper bound is exclusive, so there are one to three edits. The count check stops the
        // loop once a cut at position 0 has emptied the list, as no index would be left to pick.
        for (var edits = _Random.Range(1, 4); edits > 0 && bytes.Count > 0; edits--)
        {
            var at = _Random.Range(0, bytes.Count);
            switch (_Random.Range(0, 5))
            {
                case 0: bytes[at] = (byte)_Random.Range(0, 256); break;
                case 1: bytes[at] = _Markup[_Random.Range(0, _Markup.Length)]; break;
                // Blows up whatever number it lands in: four of these bytes read as a binary count
                // give 926,365,495.
                case 2: bytes.InsertRange(at, "77777777"u8); break;
                case 3: bytes.RemoveAt(at); break;
                default: bytes.RemoveRange(at, bytes.Count - at); break;
            }
        }
        return [.. bytes];
    }
}
