/*
 * Looks up a handler by the exact word, case included, and returns its completions, or null for an
 * unknown word; registering a word twice throws.
 */
namespace Qrv.General.Debugging;

/// <summary>The console's completion lists, by the word that comes before.</summary>
public class ConsoleIntelisenseController
{
    private readonly Dictionary<string, CommandRegistration> commands = [];

    public void registerCommand(string command, IntelisenseCommandHandler handler) => commands.Add(command, new(command, handler));

    public string[]? RunIntellisenseCommand(string command) => commands.GetValueOrDefault(command)?.handler();

    private sealed record CommandRegistration(string command, IntelisenseCommandHandler handler);
}
