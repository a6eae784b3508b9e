/*
 * Parses typed lines into a command and its arguments, runs the registered handler and keeps the
 * latest output lines. runCommandString echoes the line, splits it, calls runCommand and then
 * records the line for "!!" to repeat. Output passes through appendLogLine, and Publish turns the
 * queue into the log array and raises logChanged. The console draws nothing itself: listeners show
 * the log and act on visibilityChanged.
 */
using System.Text;

namespace Qrv.General.Debugging;

/// <summary>A table of commands, and the last lines of what they answered.</summary>
public class ConsoleController
{
    public const int scrollbackSize = 100;

    private const string repeatCmdName = "!!";

    private readonly Queue<string> scrollback = [];
    private readonly List<string> commandHistory = [];
    /// <summary>
    /// Keeps the order of registration, which is the order in which Help lists the commands.
    /// </summary>
    private readonly OrderedDictionary<string, CommandRegistration> commands = [];

    public ConsoleController()
    {
        registerCommand(repeatCmdName, _ => Repeat(), "Repeat last command.");
        registerCommand("help", _ => Help(), "Print this help.");
        registerCommand("hide", _ => Hide(), "Hide the console.");
        registerCommand(
            "echo", args => appendLogLine(string.Join(',', args)), "echoes arguments back as array (for testing argument parser)");
        registerCommand("clear", _ => Clear(), "Clear console");
    }

    public delegate void LogChangedHandler(string[] log);

    public delegate void VisibilityChangedHandler(bool visible);

    public event LogChangedHandler? logChanged;
    public event VisibilityChangedHandler? visibilityChanged;

    public string[] log { get; private set; } = [];

    /// <summary>Splits at blanks, except between double quotes.</summary>
    public static string[] parseArguments(string commandString)
    {
        // Blanks outside quotes become newlines, which then serve as the separator: echo "a b" c
        // gives echo, a b and c. The quotes are dropped, so an empty pair yields no argument, and
        // an unclosed quote runs to the end of the line.
        var (lines, inQuotes) = (new StringBuilder(), false);
        foreach (var character in commandString)
        {
            if (character == '"')
            {
                inQuotes = !inQuotes;
            }
            else
            {
                lines.Append(character == ' ' && !inQuotes ? '\n' : character);
            }
        }

        return lines.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>
    /// Registering a name twice throws. runCommandString lowers the typed word before the lookup,
    /// so a name with capitals is reached only through runCommand.
    /// </summary>
    public void registerCommand(string command, CommandHandler? handler, string help) => commands.Add(command, new(command, handler, help));

    public void appendLogLine(string line, bool mirrorToVortaConsole = false)
    {
        // Dropping the oldest line first keeps the queue at 100 lines or fewer.
        if (scrollback.Count == scrollbackSize)
        {
            scrollback.Dequeue();
        }

        scrollback.Enqueue(line);
        Publish();
    }

    public void runCommandString(string commandString)
    {
        appendLogLine($"$ {commandString}");
        if (parseArguments(commandString) is [var word, .. var args])
        {
            runCommand(word.ToLowerInvariant(), args);
            // Only lines with at least one word get here, which lets Repeat take element 0 without
            // a check. A line whose handler throws is not recorded.
            commandHistory.Add(commandString);
        }
        else
        {
            appendLogLine($"Unable to process command '{commandString}'");
        }
    }

    public void runCommand(string command, string[] args)
    {
        switch (commands.GetValueOrDefault(command))
        {
            // A missing entry and an entry with a null handler are told apart, so each gets its
            // own answer.
            case { handler: { } handler }: handler(args); break;
            case null: appendLogLine($"Unknown command '{command}', type 'help' for list."); break;
            default: appendLogLine($"Unable to process command '{command}', handler was null."); break;
        }
    }

    protected void Hide() => visibilityChanged?.Invoke(false);

    private void Repeat()
    {
        // Skipping the repeat command itself keeps "!!" from running itself without end. With no
        // other line in the history, nothing happens.
        if (commandHistory.FindLast(line => parseArguments(line)[0] != repeatCmdName) is { } last)
        {
            runCommandString(last);
        }
    }

    private void Help()
    {
        foreach (var (command, _, help) in commands.Values)
        {
            appendLogLine($"{command}: {help}");
        }
    }

    private void Clear()
    {
        scrollback.Clear();
        Publish();
    }

    private void Publish()
    {
        // A new array is made each time, so one that a listener has kept does not change with
        // later lines.
        log = [.. scrollback];
        logChanged?.Invoke(log);
    }

    private sealed record CommandRegistration(string command, CommandHandler? handler, string help);
}
