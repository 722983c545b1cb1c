using System.Text;

namespace Tavren.Framework;

/// <summary>Copies the log into a file of the run and, given an address, posts errors to a server. It survives scene loads.</summary>
[OneInstance]
public sealed partial class AndroidLogger : Component
{
    private const string IndexKey = "LOGGERINDEX";

    /// <summary>Unlike the default encoding, it does not throw on half a surrogate pair.</summary>
    private static readonly UTF8Encoding _Encoding = new(encoderShouldEmitUTF8Identifier: false);

    public bool LogApplicationMessage = true;

    /// <summary>Runs take the files numbered from 1 to one less than this in turn.</summary>
    public int MaxFileCount = 1;

    public static int LastFileIndex { get => Preferences.GetInt(IndexKey); set => Preferences.SetInt(IndexKey, value); }

    /// <summary>Appends lines to the file of this run.</summary>
    public static void Log(params string?[] lines)
    {
        try
        {
            File.AppendAllLines(GetFileName(), lines.OfType<string>(), _Encoding);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            // Logging this failure would only lead back here.
        }
    }

    public void Application_logMessageReceived(string condition, string stackTrace, LogType type)
    {
        Log(type.ToString(), $"     condition : {condition}", $"       stackTrace : {stackTrace}");
        if (IsPostEnable && !_IgnoreMyLog && IsPosted(type))
        {
            Enqueue(new LoggerPostData
            {
                Version = AppVersion,
                Condition = Printable(condition),
                StackTrace = Printable(stackTrace),
                LogType = type
            });
        }
    }

    protected override void OnCreated()
    {
        if (!Singleton.Claim(this, Instance))
            return;

        Instance = this;
        MaxFileCount = Math.Max(1, MaxFileCount);
        if (LogApplicationMessage)
            Platform.Log.Written += OnLogged;
        if (IsPostEnable)
            LoadPosts();
    }

    protected override void OnDestroyed() => Platform.Log.Written -= OnLogged;

    private static string GetFileName() => EngineLocal<Run>.Value.FileName ??= BeginFile();

    private static string BeginFile()
    {
        var index = LastFileIndex + 1;
        LastFileIndex = index < (Instance?.MaxFileCount ?? 1) ? index : 1;
        var path = $"{App.DataFolder}/Log{LastFileIndex}.txt";
        Directory.CreateDirectory(App.DataFolder);
        File.Delete(path);
        return path;
    }

    private void OnLogged(LogEntry entry) => Application_logMessageReceived(entry.Message, entry.StackTrace, entry.Kind switch
    {
        LogKind.Warning => LogType.Warning,
        LogKind.Error => LogType.Error,
        LogKind.Exception => LogType.Exception,
        _ => LogType.Log,
    });

    private sealed class Run
    {
        public string? FileName;
    }
}
