/*
 * Listens to the debug log from start to destruction and brings each entry to the main thread
 * before judging it. An entry that holds a fatal keyword goes to the sender, if one is set.
 * Separately, errors and suspect stack traces are appended to a text file, but only where
 * collecting was switched on at start.
 */
using System.Globalization;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Common;

/// <summary>Files the log's errors on the test channel and in the editor, and forwards fatal ones to a sender.</summary>
public sealed class UILogCollect : Script
{
    private const string TestChannel = "9999999";
    private const string RotatedKey = "log_version_iiiii";
    private const string Rule = "--------------";

    /// <summary>
    /// Sought in the stack trace alone, and case-sensitively, unlike the fatal keywords.
    /// </summary>
    private static readonly string[] SuspectWords = ["Null", "Miss", "Exception"];

    /// <summary>The keywords of fatal messages.</summary>
    public List<string> listeners =
    [
        "stackoverflowexception",
        "outofmemoryexception",
        "platformnotsupportedexception",
        "androidjavaexception",
    ];

    private int mainThread;
    private bool needCollect;
    private CallBack_Void_S? Send;

    public static UILogCollect? Instance { get; private set; }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        needCollect =
            World.Current.IsInEditor || GameDataManager.getValstr(G_DataType.Channel_ID) == TestChannel;
        // Must be set before subscribing, because OnWritten compares against it.
        mainThread = Environment.CurrentManagedThreadId;
        DebugLog.Written += OnWritten;
    }

    /// <summary>
    /// The log's event would otherwise keep this object alive and go on calling it.
    /// </summary>
    protected override void OnDestroy() => DebugLog.Written -= OnWritten;

    public void SetSender(CallBack_Void_S? sender) => Send = sender;

    public void ParseLog(string message, string stackTrace, LogKind kind)
    {
        // Joined so that a keyword counts in either the message or the stack trace.
        var report = message + "=>" + stackTrace;
        if (
            Send is not null
            && listeners.Exists(word => report.Contains(word, StringComparison.OrdinalIgnoreCase))
        )
            Send(report);

        if (
            needCollect
            && (kind is LogKind.Error or LogKind.Exception || SuspectWords.Any(stackTrace.Contains))
        )
            WriteToFile(message + Rule + stackTrace + Rule);
    }

    public void WriteToFile(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;

        var root = World.Current.IsInEditor
            ? PathConfig.getDirPath(ConfigType.IMAGE)
            : PathConfig.PATH_DIR_EXTERN + "/vornLog/";
        var folder = root + NumberText.Of(GameDataManager.getVali(G_DataType.GAME_APP_ID)) + "/";
        var file = folder + "log.txt";
        try
        {
            Directory.CreateDirectory(folder);
            // Runs before the append, or the new entry would be moved away with the old log.
            SetOldLogAsideOnce(file, folder);
            File.AppendAllText(file, text + Clock.Now.ToString(CultureInfo.InvariantCulture) + "\n\n");
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            // There is nowhere left to report that the log can't be written.
        }
    }

    private void OnWritten(LogEntry entry)
    {
        // Entries can come from any thread; those from others are queued, so the sender and the
        // file are used from one thread.
        if (Environment.CurrentManagedThreadId == mainThread)
            ParseLog(entry.Message, entry.StackTrace, entry.Kind);
        else
            Owner.World.Post(() => ParseLog(entry.Message, entry.StackTrace, entry.Kind));
    }

    private static void SetOldLogAsideOnce(string file, string folder)
    {
        // The saved flag makes this happen once across launches, not once per session.
        if (PlayerUtils.GetInt(RotatedKey) != 0)
            return;

        if (File.Exists(file))
        {
            // Takes the first free number: if log_back_0.txt and log_back_1.txt exist, the old log
            // becomes log_back_2.txt.
            var backups = Enumerable.InfiniteSequence(0, 1).Select(n => $"{folder}log_back_{n}.txt");
            File.Move(file, backups.First(backup => !File.Exists(backup)));
        }
        // Reached only if the move succeeded, so a failed one is tried again at the next write.
        PlayerUtils.Save(RotatedKey, 1);
    }
}
