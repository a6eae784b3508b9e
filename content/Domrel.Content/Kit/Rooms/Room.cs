using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Kit;

/// <summary>A rectangular room with its light. The middle of its floor is the origin. Cut the openings, then <see cref="Close"/> it.</summary>
public sealed class Room
{
    public const float WallThickness = 0.5f;

    // How far walls, floor and ceiling run past each other, so that no seam shows at the corners.
    private const float Overlap = 0.2f;

    // How much a doorway's hole is larger than its surround's on every side, so that the wall's lining of it lies behind the stones
    // or timbers, and its sill under the floor, rather than in their planes.
    private const float Rebate = 0.01f;

    private static readonly Color ColdDaylight = Color.FromRgb(0xC6D8F4);
    private static readonly Color Dusk = Color.FromRgb(0x8C8FD0);

    // The rise of the setting sun for each metre across: about twelve degrees above the horizon.
    private const float DuskSunRise = 0.21f;

    private readonly Dictionary<Side, (SceneObject Frame, List<Outline> Openings, List<(float From, float To)> Doors)> _walls = [];
    private readonly List<(SceneObject Frame, Vector2 Size)> _windows = [];

    public Room(SceneLight light, SceneObject root, Era era, float width, float height, float depth)
    {
        (Root, Era, Size) = (root, era, new Vector3(width, height, depth));
        Light = light.Zone(root, new Bounds(Vector3.Up * height / 2f, Size));
        Light.Sky = Daylight * (era == Era.Present ? 0.95f : 0.5f);
        Light.Ambient = era == Era.Present ? Color.FromRgb(0x2C323E) : Color.FromRgb(0x262A3A);
        foreach (var side in Enum.GetValues<Side>())
        {
            var outwards = Quaternion.Euler(0f, 90f * (int)side, 0f) * Vector3.Forward;
            _walls[side] = (root.Child($"{side}", outwards * Size / 2f, new Vector3(0f, 90f * (int)side, 0f)), [], []);
        }
    }

    public SceneObject Root { get; }

    public Era Era { get; }

    public Vector3 Size { get; }

    /// <summary>The smith's work of its wall lanterns.</summary>
    public WallLamp WallLamps { get; set; }

    /// <summary>The joinery of its round-headed doors and the masonry of their arches.</summary>
    public DoorStyle Doors { get; set; }

    public LightZone Light { get; }

    private Color Daylight => Era == Era.Present ? ColdDaylight : Dusk;

    /// <summary>A frame at the middle of that wall's foot. To one who faces the wall, X is to the right and the room is at negative Z.</summary>
    public SceneObject this[Side side] => _walls[side].Frame;

    /// <summary>A barred, round-headed window, with the daylight that it lets in.</summary>
    public void Window(Side side, float x, float sill, float width = 0.9f, float height = 1.7f)
    {
        _walls[side].Openings.Add(Outline.Arch(width, height).At(x, sill));
        var window = this[side].Fixed("Window", Stonework.Window(width, height), new Vector3(x, sill, 0f));
        Light.Add(new WindowLight(Light.PointOf(window, new Vector3(0f, height / 2f, 0.2f)), -window.Transform.Forward,
            new Vector2(width, height) * 0.8f, Daylight, Era == Era.Present ? 5.5f : 1.2f));
        _windows.Add((window, new Vector2(width, height)));
    }

    /// <summary>
    /// The sun of a winter evening, low from that side of the room, with a dusty beam through each window so far that it shines on.
    /// The present's day is overcast: it has no sun, only the cold daylight of its windows.
    /// </summary>
    public void Sunlight(Vector3 towards)
    {
        if (Era == Era.Present)
        {
            return;
        }

        // Near setting, it reaches across the room to the far wall rather than down to the floor.
        towards = towards with { Y = MathF.Min(towards.Y, DuskSunRise * new Vector2(towards.X, towards.Z).Length()) };
        var color = Color.FromRgb(0xFFA070);
        Light.Add(new Sun(towards, color, 1.6f));
        foreach (var (window, size) in _windows.Where(window => Vector3.Dot(window.Frame.Transform.Forward, towards.NormalizedOrZero()) > 0.3f))
        {
            var from = Light.PointOf(window, new Vector3(0f, size.Y / 2f, 0.35f));
            var way = -towards * MathF.Min(from.Y / towards.Y, 4.5f / towards.Length());
            Root.Moving("Sunbeam", Air.Beam(from, way, size, color with { A = 0.17f }));
            Air.Dust(Root.Child("Dust", from + way * 0.45f, Quaternion.LookRotation(way).EulerAngles), (size * 0.6f).WithZ(way.Length() * 0.7f));
        }
    }

    /// <summary>An opening down to the floor, round-arched unless given another head. The frame that comes back stands in it, to hold a door or a passage.</summary>
    public SceneObject Doorway(Side side, float x, float width = 1.3f, float height = 2.4f, Head head = Head.Round)
    {
        _walls[side].Openings.Add(Doorways.Opening(head, width + (2f * Rebate), height + (2f * Rebate)).At(x, -Rebate));
        // Beside a dressed arch the plinth stops against the lowest jamb stones, which reach 3.5 cm further than the quarter metre it
        // keeps from other openings, rather than running into them, where their tops can lie in one plane.
        var jambs = head is Head.Round or Head.Pedimented ? 0.035f : 0f;
        _walls[side].Doors.Add((x - (width / 2f) - jambs, x + (width / 2f) + jambs));
        return this[side].Fixed("Doorway", (head == Head.Round ? Stonework.Arch(width, height, Doors) : Doorways.Surround(head, width, height)) + Box(width + 0.2f, 0.1f, 0.7f).At(0f, -0.035f, 0.22f).Of(Stone), new Vector3(x, 0f, 0f));
    }

    /// <summary>Any other hole through a wall, in that wall's space.</summary>
    public void Opening(Side side, Outline outline) => _walls[side].Openings.Add(outline);

    /// <summary>A lantern on a bracket: lit in the past, and in the present only if asked.</summary>
    public SceneObject WallLantern(Side side, float x, float y = 2.1f, bool? lit = null) =>
        Lantern(this[side].Fixed("Bracket", Fittings.Bracket(WallLamps), new Vector3(x, y + 0.34f, 0f)), new Vector3(0f, -0.34f, -0.34f), lit, power: 1.7f, WallLamps);

    /// <summary>A lantern on a chain from the ceiling.</summary>
    public SceneObject HangingLantern(Vector3 at, bool? lit = null) =>
        Lantern(Root.Fixed("Lantern chain", Fittings.Chain(Size.Y - at.Y - 0.25f).At(0f, 0.25f, 0f), at), Vector3.Zero, lit, power: 3.6f);

    /// <summary>A lantern with its flame at that place of the holder; it stands 0.13 below.</summary>
    public SceneObject Lantern(SceneObject holder, Vector3 at, bool? lit = null, float power = 1.2f, WallLamp style = WallLamp.Scrolled)
    {
        var burns = lit ?? Era == Era.Past;
        var lantern = holder.Fixed("Lantern", Fittings.Lantern(burns, style), at).WithShadow(!burns);
        if (burns)
        {
            Light.Add(new Lamp(Light.PointOf(lantern), Lamp.Flame, power, Radius: 0.1f));
        }

        return lantern;
    }

    /// <summary>Builds that wall alone, with its openings, plinth, cornice and corner pier: for a room whose other sides are not walls.</summary>
    public void Wall(Side side, Surface walls)
    {
        var (frame, openings, doors) = _walls[side];
        var length = side is Side.North or Side.South ? Size.X : Size.Z;
        var outline = Outline.Rectangle(length + Overlap, Size.Y + Overlap).At(0f, Size.Y / 2f);
        var reveals = Join(openings.Select(opening => Stonework.Reveal(opening, WallThickness)));
        frame.Fixed("Wall", Sheet(outline, [.. openings]).Of(walls) + reveals);
        frame.Fixed("Courses", Stonework.Courses(length, Size.Y, doors));
    }

    /// <summary>Builds the walls, with a plinth, a cornice and corner piers, the floor, and a beamed ceiling unless it is open to the sky.</summary>
    public void Close(Surface walls, Surface floor, bool roofed = true, params Outline[] floorOpenings)
    {
        foreach (var side in _walls.Keys)
        {
            Wall(side, walls);
        }

        var plan = Outline.Rectangle(Size.X + Overlap, Size.Z + Overlap);
        Root.Fixed("Floor", Sheet(plan, floorOpenings).Lying().Of(floor));
        if (roofed)
        {
            Root.Fixed("Ceiling", Sheet(plan).Turned(x: -90f).Of(Planks).Shaded(0.8f) + Stonework.RoofBeams(Size.X, Size.Z), Vector3.Up * Size.Y);
        }
    }
}
