using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.Persistence;

namespace Qrv.Domrel.Content.Kit;

/// <summary>
/// The base of each chapter's author: a scene with a chapter's managers, camera, inventory, display and light.
/// Its script belongs to no stage, and so always listens.
/// </summary>
public abstract class Chapter : IScripted
{
    protected Chapter(ChapterPrefix number)
    {
        Scene = new Scene($"{(int)number}");
        Core = Scene.AddChapterManagers(number);
        Worlds = Core.AddStages();
        Core.AddDisplay();
        Light = new SceneLight(Scene);
    }

    public Scene Scene { get; }

    public ChapterCore Core { get; }

    public Worlds Worlds { get; }

    public SceneLight Light { get; }

    public Script Script => Core.Script;

    /// <summary>Works out the light, once everything stands in its place.</summary>
    public Scene Finish()
    {
        Light.Finish();
        return Scene;
    }

    /// <summary>How this chapter's lanterns stand out from its walls; each place has its own.</summary>
    protected virtual WallLamp Lamps => WallLamp.Scrolled;

    /// <summary>The joinery of the chapter's round-headed doors and the masonry of their arches.</summary>
    protected virtual DoorStyle Doors => DoorStyle.Strapped;

    protected ProgressValueNode Checkpoint(string name, params IEnumerable<ValueNode> after) => Core.Progress.Checkpoint(name, after);

    /// <summary>An empty room in one of the two worlds, with its sky and its sound. Give its twin in the other the same place.</summary>
    protected Room NewRoom(string name, Era era, float width, float height, float depth, Vector3 at = default)
    {
        var room = new Room(Light, Worlds[era].Child(name, at), era, width, height, depth) { WallLamps = Lamps, Doors = Doors };
        if (Worlds[era].Transform.ChildCount == 1)
        {
            Skies.Dome(room.Root, era);
        }

        room.Sounding();
        return room;
    }
}
