using Tavren.Advertisement;

namespace Tavren.Services.Tests;

/// <summary>A test of a manager that fetches its list from the test's server at "/list".</summary>
public abstract class ListDownloaderTest<T> : ServiceTest
    where T : ListDownloader, new()
{
    protected abstract void PointAtList(T manager, string url);

    /// <summary>Starts the application again with the manager.</summary>
    protected T Start()
    {
        Restart();
        return Add<T>(manager => PointAtList(manager, Server.Url("/list")));
    }

    /// <summary>Starts the application again, and lets the manager's first attempt come to its end.</summary>
    protected void StartAndDownload()
    {
        var manager = Start();
        Download(after: 1, () => manager.IsDownloading);
    }
}
