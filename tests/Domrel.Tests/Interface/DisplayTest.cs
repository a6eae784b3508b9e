/*
 * Gives tests of the in-game display a chapter with one stage, "Hall", and short ways to ask what
 * is shown. The constructor builds both before the derived test adds its own steps and chains.
 */
using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.UIV2;
using Qrv.Domrel.Tests.Stages;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Tests.Interface;

/// <summary>A chapter of one stage, with the whole display.</summary>
public abstract class DisplayTest : StagedTest
{
    protected DisplayTest()
    {
        Chapter.AddDisplay();
        Hall = Worlds.Present.Stage("Hall", eye: (0f, 0f, 0f), lookAt: (0f, 0f, 2f));
    }

    protected Stage Hall { get; }

    protected static bool IsOpen(string panel) =>
        SceneManager.FindComponents<UIPanel>().Exists(found => found.Name == panel && found.IsOpen);

    protected static bool IsSet(string value) => ValueNode.IsSet(Get<CheckPointManager>().ValueProgressGraph?.FindValueNodeByName(value));

    /// <summary>
    /// Gives null both when no open panel has that name and when it holds no label, so tests can
    /// compare with null for a panel that has closed.
    /// </summary>
    protected static string? TextOf(string panel) =>
        SceneManager.FindComponents<UIPanel>().Find(found => found.Name == panel && found.IsOpen)?.GetComponentInChildren<Label>()?.Text;

    /// <summary>What follows a click on a thing of that name.</summary>
    protected Chain OnClick(string name, float x = 0f)
    {
        Button(name, new Vector3(x, 0f, 2f), Hall);
        return Hall.When(name);
    }

    /// <summary>
    /// A null name waits until no panel is open. While the manager is switching, the current panel
    /// is not yet taken as the answer.
    /// </summary>
    protected void AwaitMenu(string? name) =>
        Game.RunUntil(
            () => !UIManager.IsSwitching && Get<UIManager>().CurrentUIPanel?.Name == name, what: $"the menu is {name ?? "closed"}");
}
