/*
 * Checks how save documents are written to and read from XML and binary preferences, and how the
 * advertisement cache names, loads and discards picture files. Round trips are judged by the XML
 * of both objects, not by the objects themselves. The picture tests put real files where
 * Advertisement.Utility points, then look at both the returned picture and the disk.
 */
using System.Diagnostics;
using Tavren.Advertisement;
using Tavren.Framework.IO;
using Tavren.ServerControl;

namespace Tavren.Services.Tests;

public sealed class DocumentTests : ServiceTest
{
    [Fact]
    public void A_notification_is_written_in_the_servers_format()
    {
        var list = new NotificationList
        {
            Notifications =
                [null, new() { Id = 4, Title = "a<b", LinkType = LinkType.App, Tags = new() { Tags = ["x"] }, Date = new() { Day = 9 } }],
        };
        // The text is wrapped only for reading: ReplaceLineEndings joins it, so a break may fall
        // only between elements. The null entry becomes ___NoData___ while the next is still I1,
        // since the element name carries the array index.
        var expected = """
            <Root ><Notifications Lenght="2" ><___NoData___ /><I1 ><Id V="4" /><BundleIdentifier /><Title >a&lt;b</Title ><Text />
            <LinkType V="2" /><Link /><ImageUrl /><ForceShow V="False" /><Tags ><Tags Lenght="1" ><E0 >x</E0 ></Tags ></Tags ><ImageName />
            <Read V="False" /><Date ><Year V="0" /><Month V="0" /><Day V="9" /><Hour V="0" /><Minute V="0" /><Second V="0" /></Date >
            </I1 ></Notifications ></Root >
            """;
        Assert.EndsWith(expected.ReplaceLineEndings(""), Xml(list));

        var read = PCSaveGame.LoadFromXmlContent(new NotificationList(), Xml(list));
        Assert.Equal(Xml(list), Xml(read));
        // Read already holds false, so storing it again must not count as a change. The new Tags
        // array, although nested inside an entry, must mark the root document.
        read.Notifications![1]!.Read = false;
        Assert.False(read.IsDirty);
        read.Notifications[1]!.Tags!.Tags = [];
        Assert.True(read.IsDirty);
    }

    [Fact]
    public void Reading_takes_any_order_and_does_not_believe_a_stated_length()
    {
        var list = PCSaveGame.LoadFromXmlContent(new Advertisement.GameList(), """
            <Root><Medias><I0/></Medias>
            <Games Lenght="60000"><Any><New/><Persian V="true"/><Priority V="3"/></Any></Games></Root>
            """);

        Assert.Empty(list.Medias!);
        // One child stands against a claim of 60000, so the array may be longer than 1 but must
        // stay far below the claim.
        Assert.InRange(list.Games!.Length, 1, 100);
        Assert.Equal((3, true), (list.Games[0]!.Priority, list.Games[0]!.Persian));
    }

    [Fact]
    public void Of_two_elements_of_one_name_the_later_is_read()
    {
        var list = PCSaveGame.LoadFromXmlContent(new Advertisement.GameList(), """
            <Root><Games Lenght="1"><I0><Priority V="3"/><Title>old</Title><Priority V="5"/><Title>new</Title></I0></Games>
            <Games Lenght="2"><I0/><I1><Priority V="8"/></I1></Games></Root>
            """);

        // The second Games replaces the first whole: its I0 is empty, so Priority is 0 and Title
        // null, not the 5 and "new" of the earlier I0.
        Assert.Equal((0, null, 8, null), (list.Games![0]!.Priority, list.Games[0]!.Title, list.Games[1]!.Priority, list.Games[1]!.Title));
    }

    [Fact]
    public void The_binary_form_holds_what_the_xml_form_does()
    {
        var video =
            new CustomInterstitialData.InterstitialVideo { Duration = 2.5f, Markets = [MarketType.Cando], AppIds = ["a"], Name = "نام" };
        var data = new CustomInterstitialData { Videos = [video], SuccessVidoeIds = [7, 9] };
        data.Validate();
        var read = new CustomInterstitialData();
        SaveUtil.SaveBinaryToPrefs(data, "key");
        SaveUtil.LoadBinaryFromPrefs(read, "key");

        Assert.Equal(Xml(data), Xml(read));
        Assert.Equal("0100000000", SaveUtil.SaveToBinaryString(new InterstitialManager.ServiceCollection { UsePriorityAsChance = true }));
    }

    /// <summary>
    /// The directory and extension go, then the suffix and .jpg are added: game.png becomes
    /// game_L.jpg. A name with nothing after its last slash, or with a NUL or a colon, gives null,
    /// which ?[..] passes on without slicing.
    /// </summary>
    [Theory]
    [InlineData("http://host.invalid/art/game.png", "/Ad/game_L.jpg")]
    [InlineData(@"..\..\game", "/Ad/game_L.jpg")]
    [InlineData("../../", null)]
    [InlineData("a\0b", null)]
    [InlineData("c:game", null)]
    public void A_picture_is_named_by_its_base_name_inside_the_cache(string name, string? path) =>
        Assert.Equal(path, Advertisement.Utility.GetImageFile(name, "_L")?[App.DataFolder.Length..]);

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_picture_that_is_too_small_counts_as_damaged_and_is_deleted(int width, bool isKept)
    {
        var path = Advertisement.Utility.GetFilePath("a.jpg");
        Assert.True(Advertisement.Utility.SaveTextureToFile(new Texture(width, 3), path));
        // The tuple is evaluated left to right, so LoadTexture has deleted a rejected file before
        // File.Exists looks.
        Assert.Equal((isKept, isKept), (Advertisement.Utility.LoadTexture(path) is not null, File.Exists(path)));
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("pipe")]
    [InlineData("device")]
    public async Task A_picture_cut_short_or_what_is_no_file_is_no_picture_and_is_deleted_at_once(string kind)
    {
        var path = Advertisement.Utility.GetFilePath("cut.jpg");
        Directory.CreateDirectory(Advertisement.Utility.RooPath);
        if (kind == "pipe")
            await Process.Start("mkfifo", [path])!.WaitForExitAsync();
        else if (kind == "device")
            File.CreateSymbolicLink(path, "/dev/zero");
        else
            File.WriteAllBytes(path, [0xFF, 0xD8, 0xFF, 0xE0, 0x00, 0x10]);

        // Opening a pipe without a writer blocks and /dev/zero never ends, so the time limit turns
        // an attempt to read either into a failure instead of a hang.
        var picture = await Advertisement.Utility.LoadTextureAsync(path).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal((null, false), (picture, File.Exists(path)));
    }
}
