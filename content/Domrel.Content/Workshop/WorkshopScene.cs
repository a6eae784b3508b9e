/*
 * Builds a square hall and gives each exhibit a bay along its walls. The exhibits are found by
 * reflection, so a new subclass of Exhibit appears without being listed here. Their number sets
 * the size of the hall, and bays left over become stores. For each exhibit, Furnish makes the sign
 * and the bench, StageOf makes the place to stand, and the exhibit then builds itself into the
 * resulting Bay.
 */
using Qrv.Domrel.Core.Persistence;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>The development scene: a hall with a bay for each facility of the engine, and for whatever no chapter needs.</summary>
public static class WorkshopScene
{
    public const string Key = "Workshop";

    private const float Height = 4.6f;

    public static Scene Build()
    {
        // An exhibit needs a public constructor without parameters, or CreateInstance throws.
        // Sorting by title makes the layout repeatable, but a new title moves those after it one
        // bay on.
        var exhibits = typeof(Exhibit).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Exhibit)) && !type.IsAbstract)
            .Select(Activator.CreateInstance).OfType<Exhibit>().OrderBy(exhibit => exhibit.Title, StringComparer.Ordinal).ToList();
        // A quarter of the count, rounded up, and at least 2: nine exhibits give 3 per wall, so
        // twelve bays and three stores.
        var perWall = Math.Max((exhibits.Count + 3) / 4, 2);
        var side = perWall * Bay.Width + 2.4f;

        var scene = new Scene(Key);
        var worlds = scene.AddChapterManagers(ChapterPrefix.CH0, assetFolder: "workshop").AddStages();
        worlds.Chapter.AddDisplay();

        // It has a chapter's managers, but must not write over a chapter's saves.
        scene.Manager<PersistenceManager>().persistenceBlocks.Clear();
        var light = new SceneLight(scene);
        var room = new Room(light, worlds.Present.Child("Hall"), Era.Past, side, Height, side);
        var hall = room.Stage("Hall", eye: (0f, 1.7f, 0f), lookAt: (0f, 1.4f, 4f), Viewing.FullTurn());
        for (var i = 0; i < perWall * 4; i++)
        {
            // Bays are numbered wall by wall and centred on each wall: with 3 per wall, x is -1, 0
            // and 1 bay widths; with 2, it is -0.5 and 0.5.
            var (wall, x) = ((Side)(i / perWall), (i % perWall - (perWall - 1) / 2f) * Bay.Width);
            var frame = room[wall].Child(exhibits.ElementAtOrDefault(i)?.Title ?? "Stores", new Vector3(x, 0f, -0.5f));
            room.Window(wall, x, sill: 2.75f, width: 0.8f, height: 1.2f);
            room.HangingLantern(room.Light.PointOf(frame, new Vector3(0.9f, 2.9f, -1.3f)));
            if (i < exhibits.Count)
            {
                exhibits[i].Build(new Bay(Furnish(frame, exhibits[i]), StageOf(frame, exhibits[i], hall), room, light, worlds));
            }
            else
            {
                frame.Fixed("Shelves", Furniture.Shelves(1.3f, seed: i).At(-0.3f, 0f, 0.25f) + Furniture.Barrel().At(0.85f, 0f, 0.1f));
            }
        }

        // The room is closed, and the light finished, after the loop has added the windows,
        // lanterns and exhibits.
        room.Close(Surfaces.Plaster, Surfaces.Planks);
        Skies.Dome(room.Root, Era.Past);
        light.Finish();
        return scene;
    }

    private static SceneObject Furnish(SceneObject frame, Exhibit exhibit)
    {
        var sign = Surfaces.Brass.Engraved($"workshop-sign-{exhibit.Title.Replace(' ', '-')}", 1.1f, 0.2f, pen => pen.Text(exhibit.Title, 0.115f), pixels: 384);
        frame.Fixed("Sign", Fittings.Plate(1.1f, 0.2f, sign), new Vector3(0f, 2.4f, 0.5f));
        if (exhibit.NeedsBench)
        {
            frame.Fixed("Workbench", Furniture.Workbench(2.2f, 0.9f));
        }

        // Exhibits place their things from this origin, which is the bench's top or, without a
        // bench, the floor.
        return frame.Child("Bench", Vector3.Up * (exhibit.NeedsBench ? Furniture.BenchHeight : 0f));
    }

    /// <summary>
    /// Without a bench the player stands farther back, at 2.6 instead of 1.45. The bounds, through
    /// which the stage is entered from the hall, reach from the floor to 2.6.
    /// </summary>
    private static Stage StageOf(SceneObject frame, Exhibit exhibit, Stage hall) => frame
        .Stage(exhibit.Title, eye: (0f, 1.75f, exhibit.NeedsBench ? -1.45f : -2.6f), lookAt: (0f, 1.12f, 0f), look: Look.Past)
        .EnteredFrom(hall, by: new Bounds(new Vector3(0f, 1.3f, 0f), new Vector3(2.2f, 2.6f, 0.9f)));
}
