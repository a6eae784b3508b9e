/*
 * Collects the console's text in one growing buffer, ending each entry with a newline, and echoes
 * an entry to the engine log on request.
 */
using System.Text;

namespace Qrv.Domrel.Debugging;

/// <summary>The developer console on screen.</summary>
public sealed class ConsoleView : Component
{
    private readonly StringBuilder _output = new();

    public string Output => _output.ToString();

    public void AppendToConsole(string s, bool mirrorToVortaConsole)
    {
        _output.Append(s).Append('\n');
        if (mirrorToVortaConsole)
        {
            EngineLog.Info(s);
        }
    }
}
