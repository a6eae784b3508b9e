using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.Persistence;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.Cave;

/// <summary>
/// The hall at the cave's mouth. A lock of discs lets the crane's controls free; two sacks of stones, carried by the crane, hold a
/// bridge down and weigh down the ore cart, and the bridge falls away behind the iron-bar door.
/// </summary>
internal sealed partial class CaveChapter : HallChapter
{
    private const float RoomHeight = 6.4f;
    private const float RoomDepth = 10f;

    // The cave keeps its gloom now, and is not raised to the brightness of a lit hall.
    private const float DimmedCave = 0.5f;

    // The chasm crosses the hall from wall to wall, under the third stop of the crane.
    private const float ChasmX = 1.2f;
    private const float ChasmWidth = 1.5f;
    private const float ChasmDepth = 2.4f;

    // Along the south wall, as seen from inside: the door, the blind arch just beside it, and the bench beyond the chasm's end.
    private const float RiftAt = 0.6f;
    private const float BenchAt = -3.8f;

    // The gallery at the north wall, behind the bars; how far into the arch's stones the bars hang.
    private const float GalleryAt = 3.6f;
    private const float GalleryWidth = 2f;
    private const float GalleryHeight = 2.9f;
    private const float GalleryDepth = 5f;
    private const float BarsIn = 0.06f;
    private const float BarsWidth = 1.9f;
    private const float BarsHeight = 2.8f;

    // Raised, the bars hang this high in the arch's head; what is above the arch is hidden in the rock.
    private const float BarsRaised = 2.4f;

    // The arms that the two hung lanterns hang from: along which wall, how far along it, how high and how far out.
    private static readonly (float X, float Y, float Reach) HungWest = (-1.4f, 3.6f, 1.1f), HungEast = (-1.4f, 3.6f, 1f);

    // Where the rock was cut flat for what stands against it: the lock of discs and its lantern, the gallery's face and the
    // gallery itself, and the lanterns' pads.
    private static readonly CaveRock.Cut[] Cuts =
    [
        new(Side.North, -3.45f, -1.3f, 3.05f),
        new(Side.North, GalleryAt - 1.4f, GalleryAt + 1.4f, 5.3f),
        new(Side.North, GalleryAt - (GalleryWidth / 2f), GalleryAt + (GalleryWidth / 2f), GalleryHeight, GalleryDepth + 0.1f, Arched: true),
        new(Side.West, WallLanternAt - 0.2f, WallLanternAt + 0.2f, 2.8f, PadBack, Bottom: 2.1f),
        new(Side.West, 3.2f, 3.6f, 2.1f, Bottom: 1.4f),
        new(Side.West, HungWest.X - 0.2f, HungWest.X + 0.2f, HungWest.Y + 0.6f, PadBack, Bottom: HungWest.Y - 0.1f),
        new(Side.East, HungEast.X - 0.2f, HungEast.X + 0.2f, HungEast.Y + 0.6f, PadBack, Bottom: HungEast.Y - 0.1f),
    ];

    // Where her eye comes in the hall, on the plan: at the stages, the crane's desk and its views along the crane, and at the lock
    // of discs, the crate by the north-west wall and the blasting bay. The rock is meshed finest near these.
    private static readonly Vector2[] SeenFrom =
    [
        new(-1.2f, -3.6f), new(-2.6f, -3.8f), new(0f, -3f), new(-0.4f, -2.6f), new(3.6f, -1.2f), new(-4.8f, -1.3f), new(-4.15f, 3.4f),
        new(-2.4f, 4.2f), new(-4.25f, -2.9f), new(-4.25f, -0.3f), new(2.95f, -2.9f), new(2.95f, -0.3f), new(5f, -3.8f), new(5f, -1.2f),
        new(4.7f, -0.3f), new(ChasmX, -3.2f), new(-3.5f, -1f),
    ];

    // The lanterns' pads are dressed about as far back as the rock around them stands, so that no boss stands out into their light.
    private const float PadBack = 0.8f;
    private const float WallLanternAt = -3.6f;

    // Flags are laid only where the works wanted a true floor: under the cart's rails from the chasm to the east wall, and about the
    // hatch that the crane lifts.
    private static readonly CaveFloor Floor = new(11f, RoomDepth, ChasmX, ChasmWidth, Spanned: 0f, (GalleryAt - 1.1f, GalleryAt + 1.1f),
    [
        new(new Vector2((ChasmX + (ChasmWidth / 2f) + 5.6f) / 2f, 0f), new Vector2(5.6f - ChasmX - (ChasmWidth / 2f), 1.5f)),
        new(new Vector2(-3.6f, 0f), new Vector2(1.8f, 1.8f)),
    ]);

    private readonly ValueNode _wheelTaken, _wheelPlaced, _discsOpen, _bridgeFallen, _through;

    public CaveChapter()
        : base(ChapterPrefix.CH4, "Cave", new Vector3(
            11f, RoomHeight, RoomDepth), new Vector3(-1.2f, 1.7f, -3.6f), Color.FromRgb(0x3C4A58), Color.FromRgb(0xE8DCC0))
    {
        (_wheelTaken, _wheelPlaced, _discsOpen) = (Checkpoint("wheelTaken"), Checkpoint("wheelPlaced"), Checkpoint("discsOpen"));
        (_bridgeFallen, _through) = (Checkpoint("bridgeFallen"), Core.Progress.Step("through"));
        Build(Now);
        Build(Then);
        Scene.Soundscape(Music.Depths);
        BuildDiscs(BuildWheelItem());
        BuildCrane();
        BuildWick();
        Guide();
    }

    protected override Casing Casing => Casing.Pithead;

    protected override Entrance Way => new(Surfaces.Rubble, Surfaces.Oak, Surfaces.Iron, EntranceLantern.OverDoor, IsBoarded: true, Head: Head.Hewn);

    // The cave keeps square iron lanterns, shut against the draught.
    protected override WallLamp Lamps => WallLamp.Hooded;

    private void Build(Room room)
    {
        var (north, south, west, isPast) = (room[Side.North], room[Side.South], room[Side.West], room == Then);
        // No daylight reaches in here: the cave is lit by its lanterns and, in the present, by the cold glow out of the chasm.
        room.Light.Sky = Color.Black;
        room.Light.Brightness = isPast ? room.Light.Brightness : DimmedCave;
        // The rift opens right behind where she first stands, so that it is seen full on when she turns round.
        BuildEntrance(room, door: 2.6f, rift: RiftAt);
        room.Wall(Side.South, Masonry);
        room.Root.Fixed("Rock", CaveRock.Hall(room.Size.X, RoomDepth, Cuts, SeenFrom));
        room.Root.Fixed("Floor", Floor.Shape());
        // Near the west wall, out of the views taken from the crane's trolley as it looks down at its hook; each on an arm let into the rock.
        HungLantern(room, Side.West, HungWest, lit: true);
        HungLantern(room, Side.East, HungEast, lit: true);
        room.WallLantern(Side.North, -1.6f, 2.4f, lit: true);
        room.Lantern(room[Side.West].Fixed("Bracket", Fittings.Bracket(Lamps), new Vector3(WallLanternAt, 2.2f + 0.34f, PadBack)), new Vector3(0f, -0.34f, -0.34f), power: 1.7f, style: Lamps);
        room.Root.Fixed("Chasm", CaveShapes.Chasm(Floor, RoomDepth, ChasmDepth), new Vector3(ChasmX, 0f, 0f));
        // In the past a lamp stands on the ledge of fallen rock; now a cold glow comes up from far below it.
        room.Light.Add(isPast
            ? new Lamp(room.Light.PointOf(room.Root, new Vector3(ChasmX, -ChasmDepth + 0.4f, 0f)), Lamp.Flame, 0.5f, Radius: 0.4f)
            : new Lamp(room.Light.PointOf(room.Root, new Vector3(ChasmX, -5.5f, 3.4f)), Color.FromRgb(0x6080B0), 1.6f, Radius: 0.8f));
        // The gallery out of the hall: a miners' timber set in a hewn face, and in the past its bars down in it.
        north.Fixed("Gallery", CaveRock.Gallery(GalleryWidth, GalleryHeight, GalleryDepth), new Vector3(GalleryAt, 0f, 0f));
        north.Fixed("Gallery arch", CaveShapes.TimberSet(GalleryWidth, GalleryHeight), new Vector3(GalleryAt, 0f, 0f));
        if (isPast)
        {
            north.Fixed("Iron bars", CaveShapes.IronBars(BarsWidth, BarsHeight), new Vector3(GalleryAt, 0f, BarsIn));
        }

        // The coil of rope on the bench is a thing of its own: in the present it says what it is when clicked.
        south.Fixed("Bench", Furniture.Workbench(1.7f, 0.6f) + Clutter.OilCan().At(-0.5f, Furniture.BenchHeight, 0f), new Vector3(BenchAt, 0f, -0.45f));
        south.Fixed("Rope coil", Clutter.RopeCoil(), new Vector3(BenchAt + 0.4f, Furniture.BenchHeight, -0.45f));
        west.Fixed("Props", CaveShapes.PitProps(), new Vector3(3.4f, 0f, -0.5f));
        room.Root.Fixed("Spoil", Stonework.Rubble(0.6f, 16, seed: isPast ? 1 : 3), new Vector3(-4.6f, 0f, 4.1f));
        if (!isPast)
        {
            room.Root.Fixed("Dust", Clutter.Papers(0.5f, 4).At(-2.6f, 0.014f, -2.8f) + Stonework.Rubble(0.4f, 9, seed: 5).At(4.2f, 0f, -3.9f));
        }
    }

    // A lantern on a chain from the end of an iron arm let into the rock.
    private static void HungLantern(Room room, Side side, (float X, float Y, float Reach) at, bool lit)
    {
        var arm = room[side].Fixed("Lantern arm", CaveShapes.LanternArm(at.Reach + PadBack, CaveShapes.ArmDrop), new Vector3(at.X, at.Y + CaveShapes.ArmDrop, PadBack));
        room.Lantern(arm, new Vector3(0f, -CaveShapes.ArmDrop, -at.Reach - PadBack), lit, power: 3.6f);
    }
}
