using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>The development scene: a hall with a bay for each facility of the engine, and for whatever no chapter needs.</summary>
public static class WorkshopScene
{
    public const string Key = "Workshop";

    public static Scene Build()
    {
        var scene = new Scene(Key);
        var light = new SceneLight(scene);
        var room = new Room(light, scene.CreateObject("Hall"), Era.Present, 8f, 4.4f, 8f);
        room.Window(Side.North, -2f, 1.5f);
        room.Window(Side.West, 1f, 1.5f);
        room.Doorway(Side.North, 2f).Fixed("Door", Fittings.Door(1.3f, 2.4f), new(0, 0, 0.25f));
        room.Sunlight(new(-0.3f, 0.6f, 1f));
        room.Close(Masonry, Flagstones);
        room.WallLantern(Side.North, 0.4f);
        room.HangingLantern(new(-1f, 2.7f, 1f));
        room[Side.North].Fixed("Bench", Furniture.Workbench(2f, 0.7f) + Clutter.ToolRack(4).At(0.6f, 1.6f, 0.4f) + Clutter.OilCan().At(0.5f, 0.9f, 0) + Clutter.BookPile(3).At(-0.5f, 0.9f, 0), new(-0.8f, 0, -0.42f));
        room[Side.West].Fixed("Shelves", Furniture.Shelves(1.3f), new(2.8f, 0, -0.25f));
        room.Root.Fixed("Things", Furniture.Barrel().At(-2.6f, 0, 3.3f) + Furniture.Crate().At(0.6f, 0, 2f) + Furniture.Table(1.2f, 0.8f).At(-1.3f, 0, 0.5f) + Furniture.Chair().At(-1.3f, 0, 1.2f) + Furniture.Sack().At(1.2f, 0, 2.4f) + Furniture.Stove(4.4f, true).At(3.3f, 0, 3f));
        var face = Brass.Engraved("test", 0.3f, 0.3f, pen => pen.Ticks(24, 0.125f, 0.14f).Labels(0.1f, 0.035f, "I", "II", "III", "IV", "☾", "VI").Circle(0.07f));
        room.Root.Moving("Gear", Shape.Gear(0.2f, 24, 0.025f, 5).Of(Brass) + Shape.Disc(0.15f, 0.02f).Faced(face).Of(Brass).At(0.4f, 0, 0), new(-1.2f, 1.05f, 0.3f));
        Skies.Dome(room.Root, Era.Present);
        light.Finish();
        var camera = scene.CreateObject("Camera");
        camera.Tag = "MainCamera";
        camera.AddComponent<Camera>();
        camera.Transform.Position = new(0f, 1.6f, -1.2f);
        camera.Transform.LookAt(new(-1f, 1.5f, 4f));
        return scene;
    }
}
