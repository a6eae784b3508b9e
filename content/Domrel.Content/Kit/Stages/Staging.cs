using Qrv.Domrel.Core.Graphs.Stage;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Gives scenes their stages.</summary>
public static class Staging
{
    /// <summary>The camera, pointer input, the stage manager's set-up and the roots of the two worlds.</summary>
    public static Worlds AddStages(this ChapterCore chapter)
    {
        var scene = chapter.Scene;
        scene.AddCameraRig();
        scene.Manager<CameraManager>().nothingThereAudioItemID = Sounds.Knock;
        scene.Manager<PowersManager>();
        var manager = scene.Manager<StageManager>();
        manager.InitStageInStart = true;

        var stages = new StageSet(Root("Stages", Tags.STAGES_HOLDER_GAMEOBJECT_TAG), chapter.Stages, manager);
        var worlds =
            new Worlds(chapter, stages, Root("Present", Tags.PRESENT_IDENTIFICATOR_TAG), Root("Past", Tags.PAST_IDENTIFICATOR_TAG));
        worlds.Past.Transform.Position = StageSet.ToThePast;
        return worlds;

        SceneObject Root(string name, string tag)
        {
            var root = scene.CreateObject(name);
            root.Tag = tag;
            return root;
        }
    }

    /// <summary>Lets an item's template have stages. Those are never saved as the place where the player is.</summary>
    public static StageSet AddItemStages(this SceneObject template) =>
        new(template.CreateChild("Stages"), new StageGraph { IsInventoryItemStageGraph = true }, manager: null);

    /// <summary>A viewpoint, in the room's space and with the look of its era. In the past, " past" is added to the name.</summary>
    public static Stage Stage(
        this Room room, string name, Place eye, Place lookAt, Viewing? view = null, float fov = Kit.Stage.DefaultFov, Look? look = null) =>
        room.Root.Stage(name, eye, lookAt, view, fov, look ?? Look.Of(room.Era));

    /// <summary>The same where there is no room: in that object's space.</summary>
    public static Stage Stage(
        this SceneObject space, string name, Place eye, Place lookAt, Viewing? view =
            null, float fov = Kit.Stage.DefaultFov, Look? look = null) =>
        new(space, name, eye.InWorld(space), lookAt.InWorld(space), view ?? Viewing.Around(), fov, look);
}
