/*
 * Furnishes the workshop once for the present and once for the past. BuildRoom makes the shell,
 * the wares and the hall stage, and small helpers place the plan table, box frames, lock case and
 * door, so that both times have them in the same spots. In the present the puzzle builders hang
 * their moving parts on these, while BuildNursery gives the past fixed copies and sets up the cot
 * views of both times. It uses _rift and both halls, so the constructor has to make those first.
 */
using Qrv.Domrel.Core.MiniGames;
using static Qrv.Domrel.Content.Chapters.PatternRoom.PatternShapes;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.PatternRoom;

// What stands in the room in both times.
internal sealed partial class PatternChapter
{
    /// <summary>
    /// The opening, the passage behind it, the door leaf of each time and the way through to the
    /// next stage all take their size from these two.
    /// </summary>
    private const float DoorWidth = 1.25f;
    private const float DoorHeight = 2.35f;

    /// <summary>
    /// The eye and sight of the hall stage are also the last frame of the arrival footage, so the
    /// film ends on the very view that the player then gets.
    /// </summary>
    private static readonly Vector3 HallEye = new(0f, 1.62f, -0.4f);
    private static readonly Vector3 HallSight = new(-0.2f, 1.4f, 3.3f);
    /// <summary>
    /// Relative to the table. The drawn floor and the present's board of blocks both use it, so
    /// that the blocks lie on their cells.
    /// </summary>
    private static readonly Vector3 PlanFloor = new(-0.02f, Furniture.TableHeight + 0.055f, -0.06f);
    /// <summary>
    /// At the middle of the box's back edge: BoxSide is 4 × 0.085 + 0.08 = 0.42, so z is 0.21.
    /// Lid() is modelled about this line, and a turn about X opens it.
    /// </summary>
    private static readonly Vector3 LidHinge = new(0f, 0.047f, BoxSide / 2f);

    /// <summary>
    /// Found by name, so it works only on a room whose north wall has its doorway already, and
    /// throws otherwise.
    /// </summary>
    private static SceneObject DoorOf(Room room) => room[Side.North].Transform.Find("Doorway")?.SceneObject ?? throw new ContentException("the room has no door");

    private static SceneObject PlanTable(Room room)
    {
        var table = room[Side.West].Fixed("Plan table", Furniture.Table(1.5f, 1f), new Vector3(0.4f, 0f, -0.62f));
        table.Fixed("Plan floor", Floor(BasilicaMiniGame.Cells, PlanCell, showsTargets: true), PlanFloor);
        table.Fixed("Plan sheet", PlanSheet().Scaled(0.8f).Turned(x: 24f), new Vector3(0.5f, Furniture.TableHeight + 0.21f, 0.42f));
        table.Fixed("Pens", Clutter.Inkwell() + Clutter.Tool(3).Lying().At(0f, 0f, -0.12f), new Vector3(-0.58f, Furniture.TableHeight, 0.2f));
        return table;
    }

    /// <summary>
    /// The bench's middle is at -0.7, so x counts from there: -0.42 and 0.42 put the boxes at -1.12
    /// and -0.28. Targets are drawn as plain oak, as finding them is part of the puzzle.
    /// </summary>
    private static SceneObject BoxFrame(Room room, string name, float x, bool isSecond) => room[Side.East]
        .Fixed(name, Floor(isSecond ? PopeBoxMiniSecondGame.Cells : PopeBoxMiniGame.Cells, BoxCell, showsTargets: false), new Vector3(x - 0.7f, Furniture.BenchHeight + 0.055f, -0.5f));

    private static SceneObject LockFrame(Room room) => room[Side.North].Fixed("Lock case", LockCase(), new Vector3(0.95f, 1.55f, 0f));

    /// <summary>
    /// Called once for each time. The era changes only details such as the shelves, candle,
    /// bedding, rug and litter, so the two rooms match when seen through the rift.
    /// </summary>
    private (Room Room, Stage Hall) BuildRoom(Era era)
    {
        var isPast = era == Era.Past;
        var room = NewRoom("Pattern room", era, 6.4f, 4f, 6.6f);
        var (north, east, south, west) = (room[Side.North], room[Side.East], room[Side.South], room[Side.West]);
        room.Window(Side.West, -1.5f, sill: 1.3f, width: 1f);
        room.Window(Side.West, 2f, sill: 1.3f, width: 1f);
        room.Window(Side.East, -0.7f, sill: 2f, width: 1.1f, height: 1.3f);
        room.Sunlight(new Vector3(-1f, 0.55f, 0.3f));
        var door = room.Doorway(Side.North, -0.45f, DoorWidth, DoorHeight);
        door.Fixed("Passage", Stonework.Passage(DoorWidth, DoorHeight, 3f) + Stonework.Stairs(DoorWidth, 7).At(0f, 0f, 1.6f));
        // The lamp's point is 2 m up and 2.2 m beyond the doorway, so it lights the passage from
        // within.
        room.Light.Add(new Lamp(room.Light.PointOf(door, new Vector3(0f, 2f, 2.2f)), Color.White, 0.6f));
        room.Doorway(Side.South, 1.4f).Fixed("Entrance", Fittings.Door(1.3f, 2.4f, room.Doors), Vector3.Forward * 0.25f);
        room.Close(Plaster, Planks);
        room.HangingLantern(new Vector3(-1.7f, 2.5f, 0.4f), lit: true);
        room.WallLantern(Side.North, 1.75f, 2.05f, lit: true);
        room.WallLantern(Side.South, -0.3f, 2f);
        room.WallLantern(Side.East, 0.45f, 1.85f, lit: true);

        north.Fixed("Patterns", Patterns(1), new Vector3(-2.45f, 3f, 0f));
        north.Fixed("Shelves", Furniture.Shelves(1.2f, 2f, isPast ? 6 : 5, Clutter.Patterns, bays: 2, spacing: 0.36f, stuff: Oak, tint: Color.FromRgb(0xB08A5A)), new Vector3(-2.2f, 0f, -0.24f));
        north.Fixed("Blanks", Wares.TimberStack(0.9f, 4) + Gear(0.3f, 20, 0.05f, 5).Of(Oak).Tinted(Color.FromRgb(0xE8CFA0)).Lying().At(0.05f, 0.3775f, 0f), new Vector3(2.45f, 0f, -0.45f));
        east.Fixed("Box bench", Furniture.Workbench(1.9f, 0.8f) + Clutter.Candle(isPast).At(0f, Furniture.BenchHeight, 0.25f)
            + Wares.Carving().At(0.82f, Furniture.BenchHeight, -0.24f), new Vector3(-0.7f, 0f, -0.46f));
        east.Fixed("Tools", Clutter.ChiselRack(9, seed: 2), new Vector3(1.5f, 1.75f, 0f));
        east.Fixed("Cupboard", Furniture.Cabinet(1.3f, 0.95f, 0.45f) + Clutter.ShelfLoad(1.1f, seed: 4).At(0f, 0.95f, 0f), new Vector3(1.5f, 0f, -0.3f));
        // The east and west walls' patterns hang under the corbels of the roof's ties, each wall's its own.
        east.Fixed("Peg board", PegBoard(), new Vector3(0.95f, 2.6f, 0f));
        east.Fixed("Stock", Wares.LeaningBoards(5), new Vector3(-2.35f, 0f, 0f));
        south.Fixed("Toy shelf", Shape.Box(1.1f, 0.03f, 0.22f).Of(DarkWood) + Clutter.ShelfLoad(1f, seed: 9).At(0f, 0.015f, 0f), new Vector3(-1.5f, 2.1f, -0.11f));
        west.Fixed("Flywheel pattern", FlywheelPattern(0.42f), new Vector3(0.25f, 2.2f, 0f));
        west.Fixed("Stool", Furniture.Stool(), new Vector3(-0.8f, 0f, -1.2f));
        south.Fixed("Cot", Cot(isPast), new Vector3(-1.5f, 0f, -0.48f));
        south.Fixed("Rocking horse", RockingHorse(), new Vector3(-0.1f, 0f, -0.75f), new Vector3(0f, 20f, 0f));
        room.Root.Fixed("Rug", Furniture.Rug(2.4f, 1.7f, Color.FromRgb(isPast ? 0x35584A : 0x4A5852)), new Vector3(0.3f, 0f, -0.6f));
        if (!isPast)
        {
            room.Root.Fixed("Litter", Clutter.Papers(0.6f, 5, seed: 3) + Stonework.Rubble(0.3f, 8).At(-1.4f, 0f, -2.6f), new Vector3(-1f, 0.002f, 1.4f));
        }

        return (room, room.Stage("Hall", HallEye, HallSight, Viewing.FullTurn(), fov: 62f));
    }

    /// <summary>
    /// The mattress is there in both times; the red cover and the pillow are added only if the bed
    /// is made. The parts above the frame are raised by 0.36, the height of the low table that
    /// serves as bedstead.
    /// </summary>
    private static Shape Cot(bool isMade) => Furniture.Table(1.4f, 0.72f, 0.36f)
        // The ends' rails stand 2 mm higher than the back's, which runs into them, so that the tops do not lie in one plane.
        + (Fittings.Railing(0.62f, 0.452f).Turned(y: 90f).Row(2, x: 1.34f) + Fittings.Railing(1.3f, 0.45f).At(0f, 0f, 0.33f)).At(0f, 0.36f, 0f)
        + (Block(1.28f, 0.12f, 0.62f, 0.05f).Tinted(Ivory) + (isMade ? Block(0.85f, 0.15f, 0.66f, 0.05f).At(0.22f, 0f, 0f).Tinted(Red) + Block(0.26f, 0.2f, 0.44f, 0.07f).At(-0.45f, 0f, 0f) : Nothing))
            .At(0f, 0.36f, 0f).Of(Cloth);

    /// <summary>
    /// Nothing here runs a puzzle: the past's boxes stay shut and its lock covered, and what the
    /// player gains there is the sight of the drawing.
    /// </summary>
    private void BuildNursery(Room past, Stage hall)
    {
        PlanTable(past);
        // The two handles are part of the shutter's shape. They come to x ±0.13, y -0.44 and z
        // -0.278 - 0.012 = -0.29, just where BuildLock hangs the present's real levers.
        LockFrame(past).Fixed("Shutter", Fittings.Plate(0.52f, 0.17f, stuff: Iron) + Handle(0.24f).Row(2, x: 0.26f).At(0f, -0.44f, -0.012f), new Vector3(0f, 0f, -0.278f));
        BoxFrame(past, "Star box", -0.42f, isSecond: false).Fixed("Lid", Lid(isSecond: false), LidHinge);
        BoxFrame(past, "Flower box", 0.42f, isSecond: true).Fixed("Lid", Lid(isSecond: true), LidHinge);
        DoorOf(past).Fixed("Door", Fittings.Door(DoorWidth, DoorHeight, past.Doors), Vector3.Forward * 0.3f);

        var (cot, cotThen) = (CotStage(_room, _hall), CotStage(past, hall));
        cot.Remarks(Frame(_room),
            "A child's bed, in a workshop. Whatever hung in that frame, somebody took it with him.", "Dětská postýlka v dílně. Ať v tom rámu viselo cokoli, někdo si to odnesl.");
        cotThen.Remarks(Frame(past),
            "Grandmother drew like this all her life. The horse has not improved.", "Takhle kreslila babička celý život. Kůň se jí nezlepšil.");

        // The rift stands between the hall and the cot, and half fills the view at the cot.
        _rift.HeldFrom(cot, cotThen).HeldFrom(cotThen, cot);

        // Each call hangs another picture, so it is called once for each room. The era alone
        // decides between the drawing and the empty frame.
        static SceneObject Frame(Room room) => room[Side.South].Fixed("Picture", room.Era == Era.Past ? Drawing() : EmptyFrame(), new Vector3(-1.4f, 1.5f, 0f));

        // The bounds reach from the floor to 1.9 m and from the wall 0.8 m into the room, so they
        // take in both the bed and the picture above it.
        static Stage CotStage(Room room, Stage from) => room[Side.South].Stage("Cot", eye: (-1.25f, 1.5f, -1.75f), lookAt: (-1.4f, 1.2f, 0f), look: Look.Of(room.Era))
            .EnteredFrom(from, by: new Bounds(new Vector3(-1.5f, 0.95f, -0.4f), new Vector3(1.4f, 1.9f, 0.8f)));
    }
}
