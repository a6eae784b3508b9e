/*
 * Writes entries of the engine log as UTF-16 text to a ring of rolling files, beside a separate
 * report on the machine that Init rewrites. An entry goes from logReceived through Parse to
 * writeContent, where getPathToReportFile picks the file and Entry builds the bytes. Appending,
 * clearing and the first setup run inside Quietly, whose shared Refused flag stops further writing
 * after a disk fault until ClearBugReportFiles resets it. Init creates the folder and picks the
 * ring index before it subscribes to the log, since the first entry needs both.
 */
using System.Globalization;
using System.Text;
using Qrv.Domrel.Core.Graphs.Stage;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Records the engine's log in a ring of three files, beside a description of the machine.</summary>
public sealed partial class BugReportManager : MonoSingleton<BugReportManager>
{
    public const int MAX_CONDITION_LENGHT = 5000;
    /// <summary>
    /// Compared with the file's size before an entry is appended, so a full file may exceed it by
    /// part of its last entry.
    /// </summary>
    public const long maxSize = 500_000;

    private const int countFiles = 3;
    private const string ReportBugFileName = "BugReport";
    private const string GlobalReportFileName = "GlobalInformationReport";
    private const string reportBugFolder = "BugReports";

    public SceneObject? vortaDiagnosticPrefab;

    private SceneObject? rootUserReport;
    private StageManager? _stages;
    private int actualIndex = 1;

    // Set once the disk has refused a report: the rest of the run writes none, in this room or the next, rather than failing at
    // every line of the log.
    private static readonly RunLocal<bool> Refused = new(() => false);

    public enum BugReportPriorityEnum { DEBUG, WARNING, ERROR, INFO }

    public enum BugReportTagsEnum { DEBUG, SUCCESS, ERROR, INFORMATION, EXCEPTION, PROGRESSNODE, LOGICNODE, GLOBALINFORMATION, UNKNOWN }

    public static string pathToGlobalReportFileName => Path.Combine(Folder, $"{GlobalReportFileName}.txt");

    private static string persistentDataPath => StorageManager.DataFolder;
    private static string Folder => Path.Combine(persistentDataPath, reportBugFolder);
    private static FileStore Files => StorageManager.Files;

    /// <summary>
    /// Looked up again for each entry, so a line names the profile at the time of writing. An empty
    /// name fails the length pattern and falls to the last arm.
    /// </summary>
    private static string ProfileName => ProfileManager.Instance(suppressError: true, withoutInit: true) switch
    {
        null => "PM DESTROYED",
        { CurrentProfile.profileName: { Length: > 0 } name } => name,
        _ => "NOT INITIALIZED",
    };

    /// <summary>
    /// Matches exact, upper-case names. The check against the names comes first because Enum.Parse
    /// also accepts numbers: "2" gives UNKNOWN here, not ERROR.
    /// </summary>
    public static BugReportTagsEnum getTagByName(string name) =>
        Enum.GetNames<BugReportTagsEnum>().Contains(name) ? Enum.Parse<BugReportTagsEnum>(name) : BugReportTagsEnum.UNKNOWN;

    /// <summary>
    /// The pair "\r\n" goes first, so that it becomes one space and not two.
    /// </summary>
    public static string replaceNewLine(string text) => text.Replace("\r\n", " ").Replace('\r', ' ').Replace('\n', ' ');

    public static bool OutOfLimitSize(string path) => Files.FileSize(path) >= maxSize;

    public static string RollingFile(int index) => Path.Combine(Folder, $"{ReportBugFileName}-{index}.txt");

    public override void Init()
    {
        base.Init();
        _stages = StageManager.Instance(suppressError: true);
        _stages?.EnteredStage += OnEnteredStage;
        StartRoutine(MakeReportFormLater());
        Quietly(() =>
        {
            Files.CreateFolder(Folder);
            Files.Replace(
                pathToGlobalReportFileName,
                [.. Encoding.Unicode.Preamble, .. GetInformationToBugReport().SelectMany(line =>
                    Entry(line, BugReportPriorityEnum.INFO, BugReportTagsEnum.GLOBALINFORMATION))]);
            setActualIndexFromFirstFreeFile();
        });
        // Comes last, so that no entry arrives before the folder and the index are ready.
        Runtime.Current.Log.Written += logReceived;
    }

    public void writeContent(string content, BugReportPriorityEnum bugPriority, BugReportTagsEnum bugTag) => Quietly(() =>
    {
        // Created makes the machine report again, with its byte order mark, if it has been
        // deleted. That file has no size check; other tags go to the ring.
        var path = bugTag == BugReportTagsEnum.GLOBALINFORMATION ? Created(pathToGlobalReportFileName) : getPathToReportFile();
        Files.Append(path, Entry(content, bugPriority, bugTag));
    });

    /// <summary>
    /// Each string is an entry of its own with its own size check, so one list can run over into
    /// the next file.
    /// </summary>
    public void writeContent(List<string> contents, BugReportPriorityEnum bugPriority, BugReportTagsEnum bugTag) =>
        contents.ForEach(content => writeContent(content, bugPriority, bugTag));

    public void ClearBugReportFiles()
    {
        // Has to come before Quietly, which returns at once while the flag is set.
        Refused.Value = false;
        Quietly(ClearFiles);
    }

    private void ClearFiles()
    {
        // Takes the machine report along with the ring. The index search then makes file 1 again
        // and settles on it.
        Array.ForEach(Files.ListFiles(Folder), Files.DeleteFile);
        setActualIndexFromFirstFreeFile();
    }

    public void createVortaBugReport() => ReportForm().IfAlive()?.SetActive(true);

    /// <summary>Cuts a message to length, and takes a leading "TAG |" off it.</summary>
    internal static (BugReportTagsEnum Tag, string Text) Parse(string message)
    {
        // The cut applies to the whole message, tag included. A stack trace is added later, in
        // logReceived, and is not cut.
        var text = message[..Math.Min(message.Length, MAX_CONDITION_LENGHT)];
        // "error | Disk full\nmore" gives ERROR and "Disk full": a tagged message keeps its first
        // line only. "a | b" has no known tag, so it stays whole as UNKNOWN. The limit of 2 leaves
        // later bars in the text.
        return text.Split('|', 2) is [var prefix, var rest]
            && getTagByName(prefix.Trim().ToUpperInvariant()) is not BugReportTagsEnum.UNKNOWN and var tag
            ? (tag, rest.Split('\n')[0].Trim())
            : (BugReportTagsEnum.UNKNOWN, text);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _stages?.EnteredStage -= OnEnteredStage;
        Runtime.Current.Log.Written -= logReceived;
    }

    private static void OnEnteredStage(StageControl stage, float duration) =>
        Logging.Log_BugReport($"EnteredStageName:{stage.ControledStage?.StageName}", LoggingTagsEnum.PROGRESSNODE);

    private static byte[] Entry(string content, BugReportPriorityEnum priority, BugReportTagsEnum tag)
    {
        // The current culture replaces "/" and ":" with its own separators, so the stamp can
        // differ between machines.
        var time = Time.LocalNow.ToString("M/d/yyyy HH:mm:ss.ffffff", CultureInfo.CurrentCulture);
        // The line break leads, so an entry starts on a fresh line whatever was appended before
        // it.
        return Encoding.Unicode.GetBytes(
            $"{Environment.NewLine}( {time} | T {tag} | < PRO {ProfileName} > ! PRI {priority} ! ): {content}");
    }

    private static string Created(string path) => Files.FileExists(path) ? path : Emptied(path);

    private static string Emptied(string path)
    {
        Files.Write(path, Encoding.Unicode.Preamble);
        return path;
    }

    // The first failure is said once; the line comes straight back here, and is not written.
    private void Quietly(Action writing)
    {
        if (Refused.Value)
        {
            return;
        }

        // Only disk faults are caught below; any other exception goes on to the caller.
        try
        {
            writing();
        }
        catch (Exception fault) when (FileStore.IsDiskFault(fault))
        {
            // Set before the log calls: their lines come back through logReceived, and would
            // otherwise fail and log again without end.
            Refused.Value = true;
            Logging.Log_BugReport(
                $"BugReportManager logReceived: {fault.Message}{fault.StackTrace}", LoggingTagsEnum.EXCEPTION, LoggingPriorityEnum.ERROR);
            EngineLog.Warning($"The bug reports cannot be written ({fault.Message.TrimEnd('.')}); none are kept for the rest of this run.");
        }
    }

    private void logReceived(LogEntry entry)
    {
        var (tag, text) = Parse(entry.Text);
        var (content, priority) = entry.Level switch
        {
            LogLevel.Info => (text, BugReportPriorityEnum.DEBUG),
            LogLevel.Warning => (text, BugReportPriorityEnum.WARNING),
            _ => ($"{text}##{entry.Exception?.StackTrace}", BugReportPriorityEnum.ERROR),
        };
        // Flattened after Parse, which needs the line breaks to find the end of a tagged message.
        // The stack trace is flattened here too.
        writeContent(replaceNewLine(content), priority, tag);
    }

    // The form stays hidden until it is asked for, so the first frame need not wait for it.
    private IEnumerator<Wait> MakeReportFormLater()
    {
        yield return Wait.For(AfterShown.NextFrame());
        ReportForm();
    }

    private SceneObject? ReportForm()
    {
        if (rootUserReport is null && vortaDiagnosticPrefab is not null)
        {
            rootUserReport = vortaDiagnosticPrefab.Instantiate(Transform);
            rootUserReport.SetActive(false);
        }

        return rootUserReport;
    }

    /// <summary>
    /// Creates the files it passes over if they are missing. With all three full the result is 3,
    /// and the next write then moves on to file 1 and empties it.
    /// </summary>
    private void setActualIndexFromFirstFreeFile() =>
        actualIndex = Enumerable.Range(1, countFiles).FirstOrDefault(index => !OutOfLimitSize(Created(RollingFile(index))), countFiles);

    private string getPathToReportFile()
    {
        if (!OutOfLimitSize(Created(RollingFile(actualIndex))))
        {
            return RollingFile(actualIndex);
        }

        // Steps 1, 2, 3 and back to 1, as 3 % 3 + 1 = 1. The file it lands on is emptied whatever
        // its size, so its old entries make room for the new ones.
        actualIndex = actualIndex % countFiles + 1;
        return Emptied(RollingFile(actualIndex));
    }
}
