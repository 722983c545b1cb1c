/*
 * Checks the logger that writes each run to a numbered file and posts errors to a server. Reports
 * wait in a stored queue, so the tests use Restart to begin a new run over the same data folder.
 * Start does this and adds a logger with an address and room for two reports. The posting tests
 * then let time pass with Download and compare the requests the server received.
 */
using Tavren.Framework;

namespace Tavren.Services.Tests;

public sealed class LoggerTests : ServiceTest
{
    private static AndroidLogger Logger => AndroidLogger.Instance!;

    [Fact]
    public void Runs_take_turns_with_the_files_and_queue_nothing_without_an_address()
    {
        foreach (var run in new[] { "first", "second", "third" })
        {
            Restart();
            Add<AndroidLogger>(logger => logger.MaxFileCount = 3);
            Log.Error(run);
        }

        // A MaxFileCount of 3 gives two files in turn: the third run goes back to Log1.txt and
        // replaces what the first wrote.
        Assert.Equal(["Log1.txt", "Log2.txt"], StoredFiles);
        Assert.Equal(["Error", "     condition : third", "       stackTrace : "], File.ReadAllLines($"{App.DataFolder}/Log1.txt"));
    }

    [Fact]
    public void A_run_that_logs_without_end_stops_its_file_at_the_cap_with_a_last_message_in_the_same_form()
    {
        Restart();
        Add<AndroidLogger>();
        var line = new string('x', 1000);
        for (var message = 0; message < AndroidLogger.MostFileBytes / line.Length + 10; message++)
            Log.Warning($"{message} {line}");

        var path = $"{App.DataFolder}/Log1.txt";
        Assert.InRange(new FileInfo(path).Length, AndroidLogger.MostFileBytes - 2 * line.Length, AndroidLogger.MostFileBytes);
        var lines = File.ReadAllLines(path);
        // A message takes three lines, so a remainder would mean that one was cut in the middle.
        Assert.Equal(0, lines.Length % 3);
        Assert.Equal(["Warning", "     condition : The log of this run is full; what follows is left out.", "       stackTrace : "], lines[^3..]);
    }

    [Fact]
    public void The_newest_reports_outlast_the_run_and_go_one_by_one_until_they_are_accepted()
    {
        Start(Server.Reply("/report", "success "));
        Log.Error("dropped");
        Log.Warning("not posted");
        // The NUL and the lone surrogate can't be stored in XML and come back as U+FFFD; "]]>"
        // would end a CDATA section and must come through whole.
        Log.Error("a\0]]>س\uD800");
        Log.Error("last");

        Start(Server.Url("/report"));
        // The answer is still "success " with a trailing space, which does not count as accepted,
        // so the same report goes out again next time.
        Download(after: 5, () => Logger.IsPosting);
        Server.Reply("/report", LoopbackServer.Gzip("success"));
        Download(after: 5, () => Logger.IsPosting);
        Download(after: 5, () => Logger.IsPosting);

        // Form encoding writes a space as a plus sign, which UnescapeDataString leaves alone.
        var device = DeviceInfo.Model.Replace(' ', '+');
        Assert.Equal(
            new[] { "a\uFFFD]]>س\uFFFD", "a\uFFFD]]>س\uFFFD", "last" }
                .Select(text => $"gameid=g&type=Error&version=2&condition={text}&stacktrace=&device={device}"),
            Server.Requests.Select(request => Uri.UnescapeDataString(request.Body)));
        Assert.False(Logger.Enabled);

        Log.Error("later");
        // The logger switched itself off once its queue was empty; a new error has to wake it.
        Download(after: 1, () => Logger.IsPosting);
    }

    [Fact]
    public void A_disk_that_cannot_be_written_neither_throws_nor_breeds_reports()
    {
        ToleratesExceptions = true;
        // Folders that bear the names of the log and the queue file make writing to either fail.
        Directory.CreateDirectory($"{App.DataFolder}/Log1.txt");
        Directory.CreateDirectory(AndroidLogger.PostFilename);
        AndroidLogger.Log("before there is a logger", null);
        Start(Server.Url("/report"));
        Log.Error("one");

        // The error "one" is among the two entries, so a failed write must not log further errors
        // about itself without end.
        Assert.Equal(2, Logged.Count);
    }

    private void Start(string url)
    {
        Restart();
        Add<AndroidLogger>(logger => (logger.PostUrl, logger.GameId, logger.AppVersion, logger.MaxLogMemory) = (url, "g", "2", 2));
    }
}
