/*
 * Maps a key, usually a command's name, to a function that lists what may follow it. ConsoleView
 * asks for a key and shows the list as buttons; a null list closes its panel. The functions read
 * slots, scenes, stages and progress when asked, so the lists follow the state of the game.
 */
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.General.Debugging;
using Qrv.General.Language;

namespace Qrv.Domrel.Debugging;

/// <summary>The completion lists of the game's commands.</summary>
public sealed class ConsoleIntelisenseController_DRQ3 : ConsoleIntelisenseController
{
    /// <summary>
    /// Not a command to type, but the key under which the panel's first list, the commands
    /// themselves, is kept.
    /// </summary>
    public const string CommandsKey = "?>";

    public ConsoleIntelisenseController_DRQ3()
    {
        // Written by hand: a command added to ConsoleController_DRQ3 is offered only when it is
        // named here too.
        registerCommand(CommandsKey, () =>
        [
            "fps", "clear", "save", "load", "clearloads", "reloadlanguage", "pausetoggle", "loadscene", "setprogressnode",
            "unsetprogressnode", "teleport", "bug", "flags", "changelanguage", "safearea", "removeassetpacks", "msaa", "dscale",
            "postenable", "docclusion", "enablecanvases", "finishgame", "showcreditscene", "gameobjectsetactive", "checkgraphic",
            "showachievements",
        ]);
        registerCommand("load", SaveSlots.Names);
        registerCommand("loadscene", () => [.. Runtime.Current.Assets.Folder.SceneKeys()]);
        registerCommand("setprogressnode", () => Names(Progress?.getAllNonFinishNodesWithDepedencyCheck()));
        // Offers only nodes that are set, since the others have nothing to unset.
        registerCommand("unsetprogressnode", () => Names(Progress?.ValueNodes.FindAll(node => node.GetValueAsBool)));
        registerCommand("teleport", () => StageManager.Instance(suppressError: true)?.ChapterStageGraph?.getAllStagesName().ToArray());
        registerCommand("changelanguage", () => LocalisationManager.Instance(suppressError: true)?.getLanguageTitles().ToArray());
        registerCommand("msaa", () => ["0", "1", "2", "4"]);
        registerCommand("dscale", () => ["1.0", "1.25", "1.5", "1.75", "2", "2.25", "2.5", "2.75", "3", "4", "5"]);
        foreach (var command in (string[])["postenable", "docclusion", "enablecanvases"])
        {
            registerCommand(command, () => ["true", "false"]);
        }
    }

    private static ValueGraph? Progress => CheckPointManager.Instance(suppressError: true)?.ValueProgressGraph;

    /// <summary>
    /// Null stays null, which closes the panel, while an empty list leaves it open with no buttons.
    /// </summary>
    private static string[]? Names(List<ValueNode>? nodes) => nodes?.Select(node => node.NodeName).ToArray();
}
