using Qrv.Domrel.Core.Persistence;
using Qrv.Domrel.Core.UIV2;

namespace Qrv.Domrel.Content.Menus;

/// <summary>A scene with a room, stages and menus, in which nothing is saved. What happens in it is its stages' graphs.</summary>
public abstract class MenuScene
{
    protected MenuScene(string key)
    {
        Scene = new Scene(key);
        Worlds = Scene.AddChapterManagers(ChapterPrefix.CH0, assetFolder: $"menus/{key}").AddStages();
        Scene.Manager<PersistenceManager>().persistenceBlocks.Clear();
        Panels = Scene.AddInterface();
        Canvas = Scene.Overlay("Menus", Interfaces.MenuOrder);
        Light = new SceneLight(Scene);
    }

    protected Scene Scene { get; }

    protected Worlds Worlds { get; }

    protected UIManager Panels { get; }

    protected SceneObject Canvas { get; }

    protected SceneLight Light { get; }

    public Scene Finish()
    {
        Light.Finish();
        return Scene;
    }

    /// <summary>Lamplit, as in the endless evening.</summary>
    protected Room NewRoom(string name, float width, float height, float depth)
    {
        var room = new Room(Light, Worlds.Present.Child(name), Era.Past, width, height, depth);
        Skies.Dome(room.Root, Era.Past);
        return room;
    }

    /// <summary>A panel with one button in the top right corner, which the back key presses too.</summary>
    protected Panel Corner<T>(string name, Func<SceneObject, T> addTarget, string method)
        where T : Component
    {
        var panel = new Panel(Canvas.Area($"{name} corner", Anchor.TopRight, -72f, -72f, 88f, 88f));
        var button = panel.Body.Area(name, 88f).RoundButton(Icons.Back, addTarget(panel.Control.SceneObject), method, Sounds.MenuBack);
        (button.ignoreSubmitEvent, panel.Control.escapeElement) = (false, button);
        return panel;
    }

    protected void StartWith(Panel panel) =>
        (Panels.startingPanelSelector, Panels.possibleStartingPannels) = (new DefaultStartingPanelSelector(), [panel.Control]);
}
