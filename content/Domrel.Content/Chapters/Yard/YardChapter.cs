/*
 * Sets up the yard chapter: its two rooms, its progress nodes and its puzzles. The constructor
 * makes the nodes first, then dresses the present and past rooms through the same Build method,
 * and then adds the puzzle boards, whose handlers hold on to those nodes. Build takes everything
 * but the room itself from constants, and a single test for the past decides what is fresh, faded,
 * crooked or absent.
 */
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.Persistence;
using static Qrv.Domrel.Content.Chapters.Yard.YardShapes;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.Yard;

/// <summary>
/// The fair that he built in the yard for her seventh birthday. The wheel of fortune wins the bolts, the crossbow breaks the jugs, the
/// little stone rides home; in the past the phonograph is filled with its measure of oil, and it says what she said.
/// </summary>
internal sealed partial class YardChapter : HallChapter
{
    /// <summary>
    /// In metres. What Build puts in the walls has to end below it: the west windows reach 2.8 + 2
    /// = 4.8.
    /// </summary>
    private const float RoomHeight = 5.6f;

    /// <summary>
    /// Assigned before any building starts, since the puzzle methods pass these nodes to their
    /// signal chains as they run.
    /// </summary>
    private readonly ValueNode _wheelWon, _loaded, _jugsBroken, _stoneHome, _capOff, _oilPoured, _sentenceSet;
    public YardChapter()
        : base(ChapterPrefix.CH2, "Yard", new Vector3(
            10f, RoomHeight, 8.6f), new Vector3(-0.3f, 1.7f, -1.7f), Color.FromRgb(0x3E4F6E), BoothPaint.Lettering)
    {
        (_wheelWon, _loaded, _jugsBroken) = (Checkpoint("wheelWon"), Checkpoint("loaded"), Checkpoint("jugsBroken"));
        (_stoneHome, _capOff, _oilPoured) = (Checkpoint("stoneHome"), Checkpoint("capOff"), Checkpoint("oilPoured"));
        _sentenceSet = Core.Progress.Step("sentenceSet");
        Build(Now);
        Build(Then);
        Scene.Soundscape(Music.Waltz);
        // The wheel is built first, as the argument, and the chain that follows its win is handed
        // to the gallery to carry on.
        BuildGallery(BuildWheel());
        BuildStones();
        BuildReservoir();
        BuildScales();
        BuildPhonograph();
        Guide();
    }

    protected override Casing Casing => Casing.Booth;

    protected override Entrance Way => new(Surfaces.Planks, Surfaces.Oak, Surfaces.Iron, EntranceLantern.OverDoor, IsBoarded: true, Head: Head.Timbered);

    // Out in the weather, the yard's lamps are globes in cages.
    protected override WallLamp Lamps => WallLamp.Caged;

    private void Build(Room room)
    {
        // Things fixed to a side are placed in that wall's own frame, where negative z leads into
        // the room.
        var (north, east, south, west, isPast) = (room[Side.North], room[Side.East], room[Side.South], room[Side.West], room == Then);
        Array.ForEach([-2.8f, 0f, 2.8f], x => room.Window(Side.West, x, sill: 2.8f, width: 1.2f, height: 2f));
        Array.ForEach([-3.2f, 3.4f], x => room.Window(Side.North, x, sill: 3f, height: 1.6f));
        room.Sunlight(new Vector3(-1f, 0.8f, -0.6f));
        BuildEntrance(room, door: 1.7f, rift: -1.3f);
        // Comes after the windows and the entrance, so that the openings are known when the walls
        // are closed.
        room.Close(Rubble, Flagstones);
        room.HangingLantern(new Vector3(-2f, 3.6f, 0.8f));
        room.HangingLantern(new Vector3(2.2f, 3.6f, 0.4f));
        room.WallLantern(Side.North, 1.9f, 2.4f);
        room.WallLantern(Side.West, 1.4f, 2.2f);
        room.Root.Fixed("Bunting", Bunting(9.4f, isPast), new Vector3(0f, 3.7f, 2.4f));
        room.Root.Fixed("Far bunting", Bunting(9.4f, isPast).Turned(y: 8f), new Vector3(0f, 4.2f, -0.6f));
        east.Fixed("Shelf", GalleryWall(), new Vector3(0f, 0f, -0.12f));
        // The bottles and the mug are lifted by 1, the cabinet's height, to stand on its top; a
        // change to one needs the other.
        east.Fixed("Prize cupboard", Furniture.Cabinet(0.9f, 1f, 0.4f) + (Clutter.Bottle(2).At(-0.25f, 0f, 0f) + Clutter.Bottle(5)
            + Clutter.Mug().At(0.25f, 0f, 0.02f)).At(0f, 1f, 0f), new Vector3(2.7f, 0f, -0.22f));
        south.Fixed("Benches", Furniture.Workbench(1.6f, 0.6f) + (Clutter.OilCan().At(-0.5f, 0f, 0f)
            + Clutter.Tool(0).Lying().Turned(y: 24f).At(0.05f, 0.018f, 0.05f) + Clutter.Papers(0.12f, 4, seed: 2).At(0.45f, 0f, -0.05f)).At(
            0f, Furniture.BenchHeight, 0f), new Vector3(-3.5f, 0f, -0.45f));
        south.Fixed("Cooperage", Furniture.Staves() + Furniture.Barrel(0.24f, 0.56f).At(0.85f, 0f, 0.1f), new Vector3(3.3f, 0f, -0.5f));
        north.Fixed("Fair sign", FairSign(isPast), new Vector3(0.1f, 3.35f, 0f));
        // The bill hangs straight in the past and has slipped by 4 degrees in the present; the one
        // on the west wall leans 3 degrees the other way.
        south.Fixed("Bill", FairBill().Turned(z: isPast ? 0f : -4f), new Vector3(0.2f, 1.75f, 0f));
        south.Fixed("Hamper", Furniture.Crate(0.8f, 0.45f, 0.45f) + Furniture.Stool().At(0.75f, 0f, -0.1f) + Clutter.RopeCoil(0.16f).At(
            -0.15f, 0.45f, 0f), new Vector3(0f, 0f, -0.35f));
        west.Fixed("Bill", FairBill().Turned(z: isPast ? 0f : 3f), new Vector3(0f, 1.9f, 0f));
        west.Fixed("Stool", Furniture.Stool(), new Vector3(0.1f, 0f, -0.6f));
        room.Root.Fixed("Carousel horse", CarouselHorse().Turned(y: 150f), new Vector3(-4.2f, 0f, 3.2f));
        room.Root.Fixed("Phonograph", PhonographBody(), new Vector3(3.6f, 0f, 2.9f));
        if (isPast)
        {
            // The height is the top of the shelf in GalleryWall: its middle at 1.3 plus half its
            // thickness of 0.05.
            east.Fixed("Jugs set out", Jug().Row(3, x: 0.42f), new Vector3(0f, 1.325f, -0.2f));
            room.Root.Fixed("Cake table", Furniture.Table(1.1f, 0.7f) + Cake().At(0f, Furniture.TableHeight, 0f), new Vector3(-1.6f, 0f, 2.2f));
        }
        else
        {
            room.Root.Fixed("Rubble", Stonework.Rubble(0.5f, 12).At(-3.6f, 0f, 2.6f) + Clutter.Papers(0.6f, 6).At(0.6f, 0.014f, 2.4f));
        }
    }
}
