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

    // Two small windows light the cave now: it keeps its gloom, and is not raised to the brightness of a lit hall.
    private const float DimmedCave = 0.5f;

    // The chasm crosses the hall from wall to wall, under the third stop of the crane.
    private const float ChasmX = 1.2f;
    private const float ChasmWidth = 1.5f;
    private const float ChasmDepth = 2.4f;

    // Along the south wall, as seen from inside: the door, the blind arch just beside it, and the bench beyond the chasm's end.
    private const float RiftAt = 0.6f;
    private const float BenchAt = -3.8f;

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

    private void Build(Room room)
    {
        var (north, south, west, isPast) = (room[Side.North], room[Side.South], room[Side.West], room == Then);
        room.Window(Side.West, -2.2f, sill: 3.2f, width: 1f, height: 1.6f);
        room.Window(Side.West, 1.6f, sill: 3.2f, width: 1f, height: 1.6f);
        room.Sunlight(new Vector3(-1f, 1f, -0.25f));
        room.Light.Brightness = isPast ? room.Light.Brightness : DimmedCave;
        // The rift opens right behind where she first stands, so that it is seen full on when she turns round.
        BuildEntrance(room, door: 2.6f, rift: RiftAt);
        room.Close(Rock, Flagstones, floorOpenings: Outline.Rectangle(ChasmWidth, RoomDepth - 0.2f).At(ChasmX, 0f));
        // Near the west wall, out of the views taken from the crane's trolley as it looks down at its hook.
        room.HangingLantern(new Vector3(-4.4f, 3.6f, -1.4f));
        room.HangingLantern(new Vector3(3.2f, 3.6f, 1.4f));
        room.WallLantern(Side.North, -1.6f, 2.4f);
        room.WallLantern(Side.West, -3.6f, 2.2f);
        room.Root.Fixed("Chasm", CaveShapes.Chasm(ChasmWidth, RoomDepth, ChasmDepth), new Vector3(ChasmX, 0f, 0f));
        room.Light.Add(new Lamp(room.Light.PointOf(room.Root, new Vector3(ChasmX, -ChasmDepth + 0.4f, 0f)),
            isPast ? Lamp.Flame : Color.FromRgb(0x6080B0), 0.5f, Radius: 0.4f));
        north.Fixed("Iron bars", CaveShapes.IronBars(1.6f, 2.6f), new Vector3(3.6f, 0f, -0.3f));
        south.Fixed("Bench", Furniture.Workbench(1.7f, 0.6f) + (Clutter.OilCan().At(-0.5f, 0f, 0f) + Clutter.RopeCoil().At(0.4f, 0f, 0f))
            .At(0f, Furniture.BenchHeight, 0f), new Vector3(BenchAt, 0f, -0.45f));
        west.Fixed("Props", Furniture.Crate() + Furniture.Barrel().At(0.8f, 0f, 0.1f), new Vector3(3.4f, 0f, -0.5f));
        room.Root.Fixed("Spoil", Stonework.Rubble(0.6f, 16, seed: isPast ? 1 : 3), new Vector3(-4.6f, 0f, 4.1f));
        if (!isPast)
        {
            room.Root.Fixed("Dust", Clutter.Papers(0.5f, 4).At(-2.6f, 0.014f, -2.8f) + Stonework.Rubble(0.4f, 9, seed: 5).At(4.2f, 0f, -3.9f));
        }
    }
}
