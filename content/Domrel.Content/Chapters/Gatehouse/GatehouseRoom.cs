/*
 * Builds the fixed parts of the gatehouse for one era and offers frames, such as Desk, Clock and
 * Winch, on which the chapter places what moves. The constructor cuts the openings, closes the
 * room, sets the frames and then calls BuildGateway and Furnish, which use them. The era decides
 * between two states of one plan: a larder, a burning stove and straight furnishings in the past,
 * a bricked-up niche, rubble and daylight from the roof in the present.
 */
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.Gatehouse;

/// <summary>The gatehouse in one of its two times: the building and its furniture, and the places for what moves.</summary>
internal sealed class GatehouseRoom
{
    /// <summary>
    /// The chapter passes these three to NewRoom, and the room handed to the constructor is
    /// expected to have them: the places below are laid out for that size.
    /// </summary>
    public const float Width = 7f;
    public const float Height = 4.7f;
    public const float Depth = 7.6f;
    /// <summary>
    /// Also used by the chapter for the portcullis and for the click area of the gate, so that
    /// these fit the opening.
    /// </summary>
    public const float GateWidth = 2.3f;
    public const float GateHeight = 3.2f;

    // The bricked-up larder beside the clock.
    private const float NicheWidth = 1.4f;
    private const float NicheHeight = 2.5f;

    /// <summary>
    /// Cut 0.006 deep into the stone, unlike the roster, which has a depth of 0 and is flat on its
    /// paper.
    /// </summary>
    private static readonly Surface Crest = Stone.Engraved("gatehouse-crest", 0.8f, 0.8f, pen =>
    {
        pen.Width = 0.014f;
        pen.Color = Color.FromRgb(0x4A463E);
        pen.Stroke(Outline.Teeth(0.29f, 16)).Circle(0.2f).Text("D", 0.3f);
    }, depth: 0.006f, pixels: 256);

    private static readonly Surface Roster = Paper.Engraved("gatehouse-roster", 0.5f, 0.68f, pen =>
    {
        pen.Border(0.46f, 0.64f).Text("DOMREL", 0.07f, 0f, 0.25f).Text("1871", 0.04f, 0f, 0.185f);
        string[] hours = ["V", "VIII", "XII", "III", "VI"];
        for (var row = 0; row < hours.Length; row++)
        {
            // Five rows run from 0.1 down to 0.1 - 4 * 0.085 = -0.24, which stays inside the
            // border's lower edge at -0.32.
            var y = 0.1f - row * 0.085f;
            // The scrawl stands for writing: 70 points from -0.07 to about 0.185, shaken up and
            // down by noise. The row goes into the noise as well, so that the lines do not look
            // alike.
            pen.Text(hours[row], 0.04f, -0.15f, y).Line(Enumerable.Range(0, 70).Select(i => new Vector2(-0.07f + i * 0.0037f, y + 0.009f * Noise.Spread(i, row))));
        }
    }, depth: 0f);

    public GatehouseRoom(Room room)
    {
        Room = room;
        Room.Window(Side.West, -1.9f, sill: 1.55f, height: 1.9f);
        Room.Window(Side.West, 1.9f, sill: 1.55f, height: 1.9f);
        Room.Window(Side.South, 2f, sill: 1.9f, width: 0.8f, height: 1.4f);
        Room.Sunlight(new Vector3(-1f, 0.62f, -0.32f));
        // The doorway's own frame is kept, so the passage, the portcullis and the gate's stages
        // are all placed relative to the opening.
        Gate = Room.Doorway(Side.North, -0.9f, GateWidth, GateHeight);
        Niche = Room.Doorway(Side.East, 1.75f, NicheWidth, NicheHeight, Head.Lintel);
        Room.Doorway(Side.South, -0.4f, 1.5f, 2.6f, Head.Lintel).Fixed("Entrance", Doorways.Door(Head.Lintel, 1.5f, 2.6f, Oak, Iron), new Vector3(0f, 0f, 0.25f));
        // Comes after the windows and doorways, so that the walls are closed around openings that
        // are already known.
        Room.Close(Masonry, Flagstones);

        // Offsets are relative to the middle of the wall, and the negative Z brings the piece out
        // from it into the room.
        Desk = Room[Side.West].Child("Desk", new Vector3(0f, 0f, -0.5f));
        Safe = Room[Side.East].Child("Safe", new Vector3(-2.05f, 0f, -0.42f));
        Clock = Room[Side.East].Child("Clock", new Vector3(-0.35f, 0f, -0.27f));
        Winch = Room[Side.North].Child("Winch", new Vector3(1.95f, 0f, -0.5f));
        // Unlit here. In the present the chapter lays a lit lantern over it, scaled by 1.04 to
        // cover it, and shows that one when the clock is wound.
        Lantern = Room.WallLantern(Side.East, -1.25f, 2.2f).WithShadow(false);
        BuildGateway();
        Furnish(isPast: room.Era == Era.Past);
    }

    public Room Room { get; }

    /// <summary>The porter's, between the safe and the clock.</summary>
    public SceneObject Lantern { get; }

    // Each frame stands on the floor, with the room at negative Z.
    public SceneObject Gate { get; }
    public SceneObject Niche { get; }
    public SceneObject Desk { get; }
    public SceneObject Safe { get; }
    public SceneObject Clock { get; }
    public SceneObject Winch { get; }

    /// <summary>
    /// Needs Gate and Niche to be set. The passage and its stairs are the same in both eras; the
    /// niche is not.
    /// </summary>
    private void BuildGateway()
    {
        const float Length = 4.2f;
        // Four steps of 0.15 climb 0.6, which is the height at which the arch and the door at the
        // far end stand. A change to the steps has to move both. The floor sheet lies 0.01 up,
        // clear of what is below it.
        Gate.Fixed("Passage", Stonework.Passage(GateWidth, GateHeight, Length)
            + Sheet(GateWidth, Length).Lying().At(0f, 0.01f, Room.WallThickness + Length / 2f).Of(Flagstones)
            + Stonework.Stairs(GateWidth, 4, rise: 0.15f).At(0f, 0f, Length - 0.8f)
            + (Stonework.Arch(1.1f, 2.05f) + Fittings.Door(1.1f, 2.05f, Room.Doors).At(0f, 0f, 0.05f)).At(0f, 0.6f, Length + 0.38f));
        Room.Lantern(Gate.Fixed("Passage chain", Fittings.Chain(0.3f), new Vector3(0f, 2.9f, 2.6f)), new Vector3(0f, -0.24f, 0f), lit: true, power: 1.5f);
        Gate.Fixed("Crest", Disc(0.36f, 0.1f).Faced(Crest).Of(Stone), new Vector3(0f, 3.98f, -0.02f));
        if (Room.Era == Era.Present)
        {
            // The bricks stand 0.42 back in the opening, behind the rift, which the chapter places
            // at a depth of 0.1.
            Niche.Fixed("Blind wall", Sheet(Doorways.Opening(Head.Lintel, NicheWidth, NicheHeight)).Of(Bricks), new Vector3(0f, 0f, 0.42f));
            return;
        }

        // Before it was bricked up, this was the porter's larder.
        Niche.Fixed("Larder", Stonework.Passage(Doorways.Opening(Head.Lintel, NicheWidth, NicheHeight), 1.3f) + Furniture.Shelves(1.1f, 1.7f, seed: 7).At(0f, 0f, 1.55f));
        Room.Lantern(Niche.Fixed("Larder chain", Fittings.Chain(0.25f), new Vector3(0f, 2.25f, 0.8f)), new Vector3(0f, -0.24f, 0f));
    }

    /// <summary>
    /// Most pieces keep their place in both eras and differ in small ways: the present has the
    /// roster 4 degrees askew, the rug faded and shifted by 6, and other seeds for shelves and
    /// keys.
    /// </summary>
    private void Furnish(bool isPast)
    {
        var (north, east, south, west) = (Room[Side.North], Room[Side.East], Room[Side.South], Room[Side.West]);
        Room.WallLantern(Side.North, -2.75f, 2.3f);
        Room.WallLantern(Side.North, 0.95f, 2.3f);
        Room.HangingLantern(new Vector3(-0.4f, 3f, -0.4f));

        west.Fixed("Roster", Fittings.Framed(0.5f, 0.68f, Roster).Turned(z: isPast ? 0f : 4f), new Vector3(0f, 1.85f, 0f));
        west.Fixed("Rug", Furniture.Rug(2.2f, 1.5f, Color.FromRgb(isPast ? 0x8A3428 : 0x6A4440)).Turned(y: isPast ? 0f : 6f), new Vector3(0f, 0f, -1.6f));
        west.Fixed("Chair", Furniture.Chair(), new Vector3(1.15f, 0f, -1.05f), new Vector3(0f, isPast ? 130f : 70f, 0f));
        west.Fixed("Halberds", Wares.HalberdRack(2), new Vector3(3.15f, 0f, 0f));
        south.Fixed("Shelves", Furniture.Shelves(1.3f, 2.1f, seed: isPast ? 3 : 1), new Vector3(-2.3f, 0f, -0.25f));
        south.Fixed("Bench", Furniture.Workbench(1.2f, 0.38f, 0.46f) + Wares.Ledger(0.4f, 0.3f).Turned(y: 8f).At(0.28f, 0.46f, 0f) + Wares.KeyRing(4, seed: 2).At(-0.08f, 0.46f, 0.04f)
            + Clutter.Mug().At(-0.38f, 0.46f, 0f), new Vector3(1.4f, 0f, -0.32f));
        south.Fixed("Keys", Wares.KeyBoard(6, seed: isPast ? 1 : 4), new Vector3(1.2f, 1.75f, 0f));
        // Burns in the past, where the lamp below gives it its glow. That lamp is placed relative
        // to the stove, so it follows when the stove is moved or turned.
        var stove = south.Fixed("Stove", Furniture.Stove(Height, burning: isPast), new Vector3(2.75f, 0f, -0.8f), new Vector3(0f, 40f, 0f));
        north.Fixed("Tools", Clutter.ToolRack(4), new Vector3(2.3f, 2.25f, 0f));
        north.Fixed("Strongbox", Wares.Chest() + Fittings.Lantern(lit: false).At(-0.2f, 0.5f + 0.13f, 0.05f), new Vector3(-2.85f, 0f, -1.55f), new Vector3(0f, -70f, 0f));
        east.Fixed("Pipes", Fittings.Pipe(0.045f, new(3.4f, 3.3f, -0.1f), new(-3.1f, 3.3f, -0.1f), new(-3.1f, 0f, -0.1f)));
        if (isPast)
        {
            Room.Light.Add(new Lamp(Room.Light.PointOf(stove, new Vector3(0f, 0.5f, -0.45f)), Color.FromRgb(0xFF8A40), 0.5f, Radius: 0.1f));
            // Everything after this belongs to the present: the light from above and the debris.
            return;
        }

        // Daylight through the gaps in the roof.
        Room.Light.Add(new Lamp(new Vector3(-2.1f, 3.4f, 0.2f), Color.FromRgb(0xBCD2F8), 2.6f, Radius: 0.4f));
        Room.Light.Add(new Lamp(new Vector3(1.3f, 3.3f, 1.7f), Color.FromRgb(0xBCD2F8), 1f, Radius: 0.4f));
        // Placed on the room's root and not on a wall, so these positions count from the room's
        // own origin.
        Room.Root.Fixed("Rubble", Stonework.Rubble(0.45f, 16).At(-2.55f, 0f, 1.9f) + Stonework.Rubble(0.3f, 9, seed: 4).At(2.5f, 0f, -0.7f));
        Room.Root.Fixed("Papers", Clutter.Papers(0.7f, 6), new Vector3(-1.2f, 0.014f, 0.5f));
        // Leans from near the floor, at 0.06, up to 2.9 by the wall.
        west.Fixed("Fallen joist", Beam(new Vector3(2.2f, 0.06f, -2.1f), new Vector3(3.55f, 2.9f, -0.75f), 0.12f, 0.14f).Of(Oak).Shaded(0.8f));
    }
}
