using System.Text;

namespace Tavren.Framework;

/// <summary>Copies the log into a file of the run and, given an address, posts errors to a server. It survives scene loads.</summary>
[OneInstance]
public sealed partial class AndroidLogger : Component
{
    private const string IndexKey = "LOGGERINDEX";

    /// <summary>A run's file holds no more, so that a fault told over and over cannot fill the disk.</summary>
    public const int MostFileBytes = 4 << 20;

    private const string FullNotice = "The log of this run is full; what follows is left out.";

    /// <summary>Room kept for the message that says the file is full.</summary>
    private const int FullNoticeBytes = 256;

    /// <summary>Unlike the default encoding, it does not throw on half a surrogate pair.</summary>
    private static readonly UTF8Encoding _Encoding = new(encoderShouldEmitUTF8Identifier: false);

    public bool LogApplicationMessage = true;

    /// <summary>Runs take the files numbered from 1 to one less than this in turn.</summary>
    public int MaxFileCount = 1;

    public static int LastFileIndex { get => Preferences.GetInt(IndexKey); set => Preferences.SetInt(IndexKey, value); }

    /// <summary>
    /// Appends lines to the file of this run. The file stops growing at <see cref="MostFileBytes"/>, with a last message that says so.
    /// </summary>
    public static void Log(params string?[] lines)
    {
        var run = EngineLocal<Run>.Value;
        if (run.IsFull)
            return;

        var present = lines.OfType<string>().ToArray();
        var size = present.Sum(line => _Encoding.GetByteCount(line) + Environment.NewLine.Length);
        if (run.Written + size > MostFileBytes - FullNoticeBytes)
        {
            (run.IsFull, present) = (true, [nameof(LogType.Warning), $"     condition : {FullNotice}", "       stackTrace : "]);
            size = 0;
        }

        run.Written += size;
        try
        {
            File.AppendAllLines(GetFileName(), present, _Encoding);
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
        public long Written;
        public bool IsFull;
    }
}
