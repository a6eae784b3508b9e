/*
 * Builds the map room inside the constructor, in an order that matters: first the progress nodes,
 * then both eras of the room through one shared Build method, then the puzzles and last the guide.
 * The nodes are state that the parts of the class share, so they are set before any builder runs.
 * Controls and props are placed by code here, while the room's own models come from MapRoomShapes.
 * The overrides hand the base class this room's styles.
 */
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.Persistence;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.MapRoom;

/// <summary>
/// His map room. A card from the cage is punched for the gun, which shoots the road open in the wall map; the puck finds its way to
/// the lock, and behind it lies the doctor's token, which she follows from village to village as he did.
/// </summary>
internal sealed partial class MapRoomChapter : HallChapter
{
    private const float RoomHeight = 5f;

    /// <summary>
    /// BuildWall shows how these are used: it records its solution in _puckHome and makes that
    /// depend on _mapShot. A builder called before the assignments would be given null.
    /// </summary>
    private readonly ValueNode _cageOpen, _cardsMatched, _mapShot, _puckHome, _lockOpen, _doctorFollowed;

    public MapRoomChapter()
        : base(ChapterPrefix.CH3, "Map room", new Vector3(
            10f, RoomHeight, 8.6f), new Vector3(0.2f, 1.7f, -2.4f), Color.FromRgb(0x2E4A5E), Color.FromRgb(0xF0E2BA))
    {
        (_cageOpen, _cardsMatched, _mapShot) = (Checkpoint("cageOpen"), Checkpoint("cardsMatched"), Checkpoint("mapShot"));
        (_puckHome, _lockOpen, _doctorFollowed) = (Checkpoint("puckHome"), Checkpoint("lockOpen"), Core.Progress.Step("doctorFollowed"));
        Build(Now);
        Build(Then);
        Scene.Soundscape(Music.Past);
        BuildCage();
        BuildCards();
        // The list holds, for each of the twenty tiles, the whole piece, its hidden shards and the
        // node for its breaking, so the wall must be built before the stamp that receives it.
        var tiles = BuildWall();
        BuildStamp(tiles);
        BuildLock();
        BuildMap();
        Guide();
    }

    protected override Casing Casing => Casing.MapChest;

    protected override DoorStyle Doors => DoorStyle.Glazed;

    protected override Entrance Way => new(Surfaces.Limestone, Surfaces.DarkWood, Surfaces.Brass, EntranceLantern.OverDoor, Head: Head.Pointed);

    protected override WallLamp Lamps => WallLamp.Reflector;

    /// <summary>
    /// A leaf is half a station wide, so that two of them cover the front; ChestDoor draws it
    /// rightwards from a hinge at x = 0.
    /// </summary>
    protected override Shape? Shutters => MapRoomShapes.ChestDoor(Kit.Station.Width / 2f, Kit.Station.Height);

    /// <summary>
    /// Runs once for Now and once for Then, so that the furniture stands in the same places in both
    /// eras; isPast picks out the differences.
    /// </summary>
    private void Build(Room room)
    {
        var (north, east, south, west, isPast) = (room[Side.North], room[Side.East], room[Side.South], room[Side.West], room == Then);
        // High under the ceiling, but with the tops of their jambs 2 cm below it rather than in its plane.
        Array.ForEach([-2.6f, 0.2f, 2.8f], x => room.Window(Side.West, x, sill: 2.78f, width: 1f, height: 1.5f));
        room.Sunlight(new Vector3(-1f, 0.8f, -0.6f));
        BuildEntrance(room, door: 1.7f, rift: -1.3f);
        room.Close(Ashlar, Planks);
        room.HangingLantern(new Vector3(-1.6f, 3.3f, 0.9f));
        room.HangingLantern(new Vector3(1.9f, 3.3f, 0.9f));
        room.WallLantern(Side.North, 0.9f, 2.5f);
        room.WallLantern(Side.East, -2.6f, 2.2f);
        // The clutter is grouped at height zero and lifted to the bench top as one. The two chests
        // below do the same with 0.95 and 0.8, which must follow their cabinets' heights.
        south.Fixed("Bench", Furniture.Workbench(1.6f, 0.6f) + (Clutter.Papers(0.5f, 4) + Clutter.Candle(isPast).At(0.6f, 0f, 0f))
            .At(0f, Furniture.BenchHeight, 0f), new Vector3(-3.6f, 0f, -0.45f));
        south.Fixed("Rolls", MapRoomShapes.Rolls(), new Vector3(3.4f, 0f, -0.45f));
        east.Fixed("Shelves", MapRoomShapes.Shelves(isPast), new Vector3(2.7f, 0f, -0.3f));
        north.Fixed("Globe", MapRoomShapes.Globe(), new Vector3(-4.1f, 0f, -0.6f));
        north.Fixed("Survey", MapRoomShapes.ValleySurvey(), new Vector3(0.45f, 3.55f, 0f));
        south.Fixed("Chart chest", Furniture.Cabinet(1f, 0.95f, 0.42f) + (Clutter.BookPile(4, seed: 2).At(-0.25f, 0f, 0f)
            + Wares.Dividers().Turned(y: -20f).At(0.02f, 0f, -0.06f) + Clutter.Inkwell().At(0.25f, 0f, 0f)).At(0f, 0.95f, 0f), new Vector3(0.2f, 0f, -0.24f));
        south.Fixed("Passes", MapRoomShapes.PassesChart(), new Vector3(0.2f, 2f, 0f));
        west.Fixed("Map chest", Furniture.Cabinet(1.3f, 0.8f, 0.5f) + (Clutter.Papers(0.3f, 3, seed: 4) + Clutter.Candle(isPast).At(
            0.45f, 0f, 0f)).At(0f, 0.8f, 0f), new Vector3(1.5f, 0f, -0.3f));
        west.Fixed("Chair", Furniture.Chair(), new Vector3(0.3f, 0f, -1f), new Vector3(0f, isPast ? 160f : 120f, 0f));
        east.Fixed("Library ladder", Furniture.Ladder(2.4f).Turned(x: 14f), new Vector3(1.5f, 0f, -0.62f));
        // Both east charts hang straight in the past and have slipped by now, this one by 2
        // degrees and the lower one by 3 the other way.
        east.Fixed("High chart", MapRoomShapes.PassesChart().Turned(z: isPast ? 0f : -2f), new Vector3(0.2f, 2.75f, 0f));
        east.Fixed("Chart", MapRoomShapes.PassesChart().Turned(z: isPast ? 0f : 3f), new Vector3(-1.9f, 1.9f, 0f));
        room.Root.Fixed("Rug", Furniture.Rug(3.2f, 2.2f, Color.FromRgb(isPast ? 0x6A3A30 : 0x4A4048), Weave.Compass), new Vector3(0.4f, 0f, 1.1f));
        if (!isPast)
        {
            room.Root.Fixed("Litter", Clutter.Papers(0.8f, 7).At(-1.8f, 0.014f, 2.4f) + Stonework.Rubble(0.4f, 10).At(3.6f, 0f, 2.9f));
        }
    }
}
