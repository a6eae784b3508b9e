/*
 * Sets up the chapter: the hall's size and style, the nodes that record progress, and the hall
 * itself, built once for the present and once for the evening. The constructor creates the nodes
 * first, then both rooms, then the puzzles, and last the diary and hints, each step using what
 * came before it. Build returns a room's two gate leaves, and the present pair goes to the knocker
 * and the winch. The nodes are what the puzzles share: one sets a node, and another waits for it.
 */
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.Persistence;
using static Qrv.Domrel.Content.Chapters.Bridge.BridgeShapes;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.Bridge;

/// <summary>
/// The inner gate and the side bridge over the gorge. He barred the gate and drew the bridge down behind him: the knocker and the gate's
/// winch open the one, and the lock, the sluice and the tank in both times raise the other.
/// </summary>
internal sealed partial class BridgeChapter : HallChapter
{
    private const float RoomHeight = 5.4f;
    /// <summary>
    /// The ledge beyond the gate is placed from half of this depth, so a deeper hall moves the
    /// gorge and the bridge with it.
    /// </summary>
    private const float RoomDepth = 9f;
    /// <summary>
    /// Each leaf is half this wide; the arch is 0.62 wider, to go round the doorway's stones.
    /// </summary>
    private const float GateWidth = 3f;
    private const float GateHeight = 3.4f;

    /// <summary>
    /// Most of these come from Checkpoint; _vaneTurned, like _crossed below, is a Step of
    /// Core.Progress.
    /// </summary>
    private readonly ValueNode _knocked, _gateOpen, _towerTaken, _towerSet, _boardSolved, _latchesOpen, _vaneTurned, _vaneSet, _bridgeUp;
    private readonly ValueNode _crossed;

    /// <summary>
    /// The nodes have to be assigned before any builder runs, because the builders hand them to
    /// chains and games at once; a node assigned later would reach them as null.
    /// </summary>
    public BridgeChapter()
        : base(ChapterPrefix.CH8, "Gate hall", new Vector3(
            11f, RoomHeight, RoomDepth), new Vector3(0f, 1.7f, -2.8f), BridgeCasings.IronPaint.Ground, BridgeCasings.IronPaint.Ink)
    {
        (_knocked, _gateOpen, _towerTaken) = (Checkpoint("knocked"), Checkpoint("gateOpen"), Checkpoint("towerTaken"));
        (_towerSet, _boardSolved, _latchesOpen) = (Checkpoint("towerSet"), Checkpoint("boardSolved"), Checkpoint("latchesOpen"));
        (_vaneTurned, _vaneSet, _bridgeUp) = (Core.Progress.Step("vaneTurned"), Checkpoint("vaneSet"), Checkpoint("bridgeUp"));
        _crossed = Core.Progress.Step("crossed");
        var gates = (Now: Build(Now), Then: Build(Then));
        Scene.Soundscape(Music.Depths);
        // C# evaluates an argument before the call, so in these three lines the inner builder runs
        // first: the knocker before the winch, the lock before the board, the vane before the
        // tank.
        BuildWinch(gates.Now, BuildKnocker(gates.Now));
        BuildBoard(BuildLock());
        BuildTank(BuildVane());
        Guide();
    }

    /// <summary>
    /// The evening's board and lock name the Keeper casing for themselves instead.
    /// </summary>
    protected override Casing Casing => BridgeCasings.Gatework;

    // On the dark paint of the gate works' iron the lamps' reflection shows, up to a seventh brighter.
    protected override bool BoardsMirror => true;

    protected override Entrance Way => new(Surfaces.Granite, Surfaces.Oak, Surfaces.Steel, EntranceLantern.OverDoor, Head: Head.Flat);

    protected override WallLamp Lamps => WallLamp.Storm;

    /// <summary>
    /// The far door across the gorge takes its style from here, while the gate's arch in Build
    /// names Riveted directly.
    /// </summary>
    protected override DoorStyle Doors => DoorStyle.Riveted;

    /// <summary>
    /// Furnishes one room and returns its gate leaves, left first, an order that the gate's
    /// builders index by. Both times share the layout; isPast changes only the candles, the rug's
    /// colour and the rubble.
    /// </summary>
    private SceneObject[] Build(Room room)
    {
        var (north, east, south, west, isPast) = (room[Side.North], room[Side.East], room[Side.South], room[Side.West], room == Then);
        Array.ForEach([-3f, 3f], x => room.Window(Side.West, x, sill: 2.8f, width: 1f, height: 1.8f));
        Array.ForEach([-3f, 3f], x => room.Window(Side.East, x, sill: 2.8f, width: 1f, height: 1.8f));
        room.Sunlight(new Vector3(-1f, 0.8f, -0.6f));
        BuildEntrance(room, door: 1.8f, rift: -1.6f);
        // The windows, the entrance and this doorway all come before Close, which is given the
        // wall and floor surfaces; keep a new opening above that call too.
        var gateway = room.Doorway(Side.North, 0f, GateWidth, GateHeight);
        room.Close(Gritstone, Flagstones);
        room.HangingLantern(new Vector3(-2.4f, 3.4f, -0.6f));
        room.HangingLantern(new Vector3(2.4f, 3.4f, -0.6f));
        room.WallLantern(Side.North, -2.6f, 2.6f);
        room.WallLantern(Side.North, 2.6f, 2.6f);

        // Round the doorway's own stones and a centimetre clear of them, and a centimetre proud of the plinth, so that no face of one
        // lies in a face of the other.
        north.Fixed("Gate arch", Kit.Stonework.Arch(GateWidth + 0.62f, GateHeight + 0.31f, DoorStyle.Riveted), Vector3.Back * 0.03f);
        north.Fixed("Datestone", DatePlate(), new Vector3(0f, GateHeight + 0.9f, -0.04f));
        gateway.Fixed("Gorge", Gorge(), Vector3.Forward * 0.3f);
        // For side -1 the leaf hangs at x = -1.5 with scale 1, and for side 1 at x = 1.5 with
        // scale -1. The mirrored leaves meet in the middle, which is why they open with opposite
        // signs.
        var leaves = Array.ConvertAll([-1f, 1f], side => gateway.Moving(
            side < 0f ? "Gate leaf" : "Gate leaf right", GateLeaf(GateWidth / 2f, GateHeight).Scaled(-side, 1f, 1f),
            new Vector3(side * GateWidth / 2f, 0f, 0.12f)));
        // The candle, papers and inkwell are grouped before they are raised, so one BenchHeight
        // lifts them all; the cupboard below does the same.
        west.Fixed("Bench", Furniture.Workbench(1.6f, 0.6f) + (Clutter.Candle(isPast).At(-0.55f, 0f, 0f) + Clutter.Papers(0.3f, 4)
            + Clutter.Inkwell().At(0.45f, 0f, 0.05f)).At(0f, Furniture.BenchHeight, 0f), new Vector3(-3.2f, 0f, -0.45f));
        east.Fixed("Stores", Furniture.CableDrum() + Furniture.Crate(0.6f, 0.45f, 0.5f).Turned(y: 12f).At(0.85f, 0f, 0f), new Vector3(3.5f, 0f, -0.55f));
        south.Fixed("Rack", Clutter.PegRail(1.2f), new Vector3(3.4f, 1.9f, 0f));
        east.Fixed("Shelves", Furniture.Shelves(1.6f, 2.2f, 4, Clutter.Ledgers, bays: 2, spacing: 0.48f, stuff: Oak, tint: Color.FromRgb(0x8A7458)), new Vector3(0f, 0f, -0.25f));
        east.Fixed("Ropes", Clutter.RopeCoil(0.18f).Turned(x: 90f) + Cylinder(0.012f, 0.08f).Protruding().At(0f, 0.15f, 0f).Of(Iron), new Vector3(-1.8f, 1.8f, -0.05f));
        room.Root.Fixed("Rug", Furniture.Rug(3f, 2f, Color.FromRgb(isPast ? 0xB89E64 : 0x9A8A66), Weave.Rush), new Vector3(0f, 0f, 0.9f));
        south.Fixed("Porter's cupboard", Furniture.Cabinet(1.1f, 0.95f, 0.42f) + (Clutter.BookPile(3, seed: 5).At(-0.3f, 0f, 0f)
            + Clutter.Candle(isPast).At(0.3f, 0f, 0f) + Clutter.Mug().At(0.05f, 0f, 0.05f)).At(0f, 0.95f, 0f), new Vector3(0.1f, 0f, -0.24f));
        south.Fixed("Porter's rule", PorterRule(), new Vector3(0.1f, 2.05f, 0f));
        // Whole-number division stacks the planks in pairs: i / 2 gives layers 0, 0, 1, 1, 2 and i
        // % 2 the place within a layer, so the fifth plank lies alone on top at 0.1.
        east.Fixed("Spare planks", Many(5, i => Block(1.7f, 0.05f, 0.24f).Of(Planks).Shaded(0.8f).Turned(y: 3f * Noise.Spread(i, 7)).At(
            0.02f * i, (i / 2) * 0.05f, (i % 2) * 0.26f)) + Furniture.Sack(0.45f).At(1.3f, 0f, 0.1f), new Vector3(-1.9f, 0f, -0.45f));
        east.Fixed("Bridge drawing", BridgeDrawing(), new Vector3(-3.2f, 2.2f, 0f));
        north.Fixed("Feed main", Fittings.Pipe(
            0.07f, new(4.35f, 0f, -0.14f), new(4.35f, 4.2f, -0.14f), new(1.9f, 4.2f, -0.14f), new(1.9f, 4.2f, 0.2f)));
        // Only the present hall has the fallen stone and the scattered papers.
        if (!isPast)
        {
            room.Root.Fixed("Rubble", Kit.Stonework.Rubble(0.45f, 12).At(-4.4f, 0f, 3.4f) + Clutter.Papers(0.6f, 5, seed: 2).At(1.2f, 0.014f, -2.2f));
        }

        return leaves;
    }
}
