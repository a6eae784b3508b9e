/*
 * Furnishes the study and builds the turning clockwork that hangs on its north wall. Furnish makes
 * the openings, closes the walls, then places lights and furniture, and answers the desk;
 * AddMovement can also be called alone with any holder.
 */
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Menus;

/// <summary>The master's study, furnished for a view from the south.</summary>
internal static class Study
{
    /// <summary>Answers the desk, whose middle is left free.</summary>
    public static SceneObject Furnish(Room room)
    {
        var (north, east, west) = (room[Side.North], room[Side.East], room[Side.West]);
        room.Window(Side.North, -2.2f, sill: 1.2f, width: 1f, height: 2.1f);
        room.Window(Side.East, -0.9f, sill: 1.2f, width: 1f, height: 2.1f);
        room.Close(Masonry, Planks);
        room.WallLantern(Side.North, -1.2f, 2.3f);
        room.WallLantern(Side.East, -2.1f, 2.2f);
        room.HangingLantern(new Vector3(0.3f, 2.9f, -0.7f));
        AddMovement(north.Child("Movement", new Vector3(0.35f, 2.05f, -0.14f)));
        north.Fixed("Shelves", Furniture.Shelves(1.2f, 2.2f, seed: 2), new Vector3(2.5f, 0f, -0.25f));
        north.Fixed("Bench", Furniture.Workbench(2.2f, 0.6f) + (Clutter.SpareGears(5) + Clutter.OilCan().At(0.7f, 0f, 0f) + Clutter.BookPile(3).At(-0.8f, 0f, 0f))
            .At(0f, Furniture.BenchHeight, 0f), new Vector3(0.1f, 0f, -0.55f));
        west.Fixed("Shelves", Furniture.Shelves(1.5f, 2.2f, seed: 5), new Vector3(1.5f, 0f, -0.25f));
        north.Fixed("Strongbox", Wares.Chest(0.9f, 0.5f, 0.5f) + Clutter.BookPile(2, seed: 5).At(0.1f, 0.5f, 0f), new Vector3(-2.3f, 0f, -0.4f));
        east.Fixed("Cabinet", Furniture.Cabinet(1.1f, 1f, 0.45f), new Vector3(-0.9f, 0f, -0.3f));
        room.Root.Fixed("Rug", Furniture.Rug(3.4f, 2.4f, Color.FromRgb(0x8A3428)), new Vector3(0.2f, 0f, 0.4f));
        Air.Dust(room.Root.Child("Dust", new Vector3(0f, 1.8f, 0.5f)), new Vector3(4f, 2f, 3f));

        // Set out around the desk's middle, with heights counted from the desk top; they are
        // lifted by the table's height when joined to it below.
        var things = Clutter.Inkwell().At(0.32f, 0f, -0.15f) + Clutter.BookPile(4, seed: 2).At(-0.6f, 0f, 0.15f) + Clutter.Candle(lit: true).At(0.52f, 0f, 0.15f)
            + Clutter.Papers(0.08f, 2).At(0.55f, 0.002f, -0.2f);
        var desk = room.Root.Fixed("Desk", Furniture.Table(1.6f, 0.85f) + things.At(0f, Furniture.TableHeight, 0f), new Vector3(0.55f, 0f, 0.05f));
        // The lamp's position is given from the desk and converted by PointOf, so it follows if
        // the desk is moved.
        room.Light.Add(new Lamp(room.Light.PointOf(desk, new Vector3(0.4f, 1.4f, -0.2f)), Color.FromRgb(0xFFC880), 0.25f, Radius: 0.1f));
        return desk;
    }

    /// <summary>A train of three wheels, which mesh and turn. It reaches 1.3 to either side.</summary>
    /// <param name="cut">With the teeth of wheels seen close.</param>
    public static Rotator AddMovement(SceneObject holder, bool cut = false)
    {
        const float RadiusPerTooth = 0.02f;
        (int Teeth, float X, float Y, float Way)[] wheels = [(40, 0f, 0f, 1f), (18, 1.04f, -0.42f, -1f), (14, -0.86f, -0.59f, -1f)];
        var rotator = holder.AddComponent<Rotator>();
        rotator.rotationInfos = [.. wheels.Select((wheel, i) =>
        {
            var at = new Vector3(wheel.X, wheel.Y, 0f);
            // The arbors are fixed, as only the wheels turn. Each shares its wheel's centre.
            holder.Fixed("Arbor", (Disc(0.07f, 0.26f) + Disc(0.13f, 0.03f).At(0f, 0f, 0.12f)).Of(Iron), at);

            // Each wheel stands 5 mm behind the one before, so that the faces of teeth in mesh do not lie in one plane.
            var gear = holder.Moving("Wheel", Gear(wheel.Teeth * RadiusPerTooth, wheel.Teeth, 0.06f, wheel.Teeth > 20 ? 6 : 4, cut).Of(Brass), at + (Vector3.Forward * (0.005f * i)));
            // Speed times teeth is 160 for each wheel, so the rims move equally fast and the teeth
            // stay in mesh: 4 for the large wheel, about 8.9 and 11.4 the other way for the small
            // ones.
            return new Rotator.RotationInfo { transform = gear.Transform, rotAxes = Vector3.UnitZ, speed = wheel.Way * 160f / wheel.Teeth };
        })];
        return rotator;
    }
}
