/*
 * Tests the download queue against a local server, including what survives a restart and which
 * targets it refuses. The queue lives in DownloadList.xml, so a test can hand over work either
 * through AddFile or by writing that list before the component is added. IsBusy needs the
 * component to exist, since it reads its Instance.
 */
using Tavren.ServerControl;

namespace Tavren.Services.Tests;

public sealed class FileDownloaderTests : ServiceTest
{
    private static bool IsBusy() => FileDownloader.Instance!.IsDownloading;

    [Fact]
    public void A_file_that_was_cut_off_is_not_kept_and_the_next_run_fetches_it_once()
    {
        // Promises 50 bytes and sends 10, so the transfer ends early.
        var url = Server.Answer("/clip", "200 OK\r\nContent-Length: 50", new byte[10]);
        var path = Utility.GetRootPath("", "clip.mp4")!;
        Add<FileDownloader>();
        FileDownloader.AddFile("clip", url, path);
        FileDownloader.AddFile("clip", url, path);
        Download(after: 1, IsBusy);
        // The game's end, which waits for the queue's writes.
        FileDownloader.Instance!.GameObject.Destroy();
        Step();
        Assert.Equal(["Ad/DownloadList.xml"], StoredFiles);

        Restart();
        Add<FileDownloader>();
        var heard = new List<string>();
        FileDownloader.FileDownloaded += heard.Add;
        // Nothing is added in this run: the entry comes from the stored list. Having been queued
        // twice before, it must still be reported once.
        Server.Reply("/clip", "whole");
        Download(after: 3, IsBusy);

        Assert.Equal(["clip"], heard);
        Assert.Equal(("whole", false), (File.ReadAllText(path), FileDownloader.IsQueued(url, path)));
    }

    [Theory]
    [InlineData("../escape", "")]
    [InlineData("gamelist.XML", "")]
    [InlineData("DownloadList.xml_Tmp0", "")]
    [InlineData("a", "/Ad/../preferences.json")]
    [InlineData("a", "/Ad/custominterstitial.xml")]
    public void A_name_that_leaves_the_cache_or_is_one_of_its_lists_is_refused_even_from_the_stored_queue(string name, string path)
    {
        // With an empty SavePath the name alone decides the target; otherwise the path does. The
        // cases cover parent folders, a list's name in other case and a list's temporary file.
        var file = new DownloadListData.File
        {
            FileName = name,
            Url = Server.Reply("/a", "x"),
            SavePath = path == "" ? "" : App.DataFolder + path
        };
        Framework.IO.SaveUtil.SaveToXmlFile(new DownloadListData { Files = [file, null] }, Utility.GetFilePath("DownloadList.xml"));
        Add<FileDownloader>();
        FileDownloader.AddFile(file.FileName, file.Url, file.SavePath);
        Skip(3);
        AwaitBackground(() => !IsBusy());

        Assert.Empty(Server.Requests);
        // One warning is for the stored entry and one for the same file given to AddFile. The null
        // entry in the list adds none.
        Assert.Equal(2, Logged.Count(entry => entry.Kind == LogKind.Warning));
    }

    [Theory]
    [InlineData("/a.b/clip.mp4", "/a.b")]
    [InlineData(@"\a\cache", "/a/cache")]
    public void Folders_are_created_down_to_a_last_part_that_looks_like_a_file(string path, string deepest)
    {
        Utility.CreateDirectory(App.DataFolder + path);
        // Throws if the folder is missing, and being empty proves that clip.mp4 was not made a
        // folder. The dot in "a.b" doesn't count, as that is not the last part.
        Assert.Empty(Directory.GetFileSystemEntries(App.DataFolder + deepest));
    }
}
