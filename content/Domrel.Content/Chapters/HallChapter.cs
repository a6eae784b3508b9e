using Qrv.Domrel.Core.Persistence;

namespace Qrv.Domrel.Content.Chapters;

/// <summary>A chapter in one great hall, which stands in both times with a rift between them and its machines along the walls.</summary>
internal abstract class HallChapter : Chapter
{
    private readonly (Color Ground, Color Ink) _paint;

    /// <summary>The colours are those of its machines' boards.</summary>
    protected HallChapter(ChapterPrefix number, string name, Vector3 size, Vector3 eye, Color ground, Color ink)
        : base(number)
    {
        _paint = (ground, ink);
        (Now, Then) = (NewRoom(name, Era.Present, size.X, size.Y, size.Z), NewRoom(name, Era.Past, size.X, size.Y, size.Z));
        (Hall, HallThen) = (Viewpoint(Now), Viewpoint(Then));
        Worlds.AddPower();

        Stage Viewpoint(Room room) => room.Stage("Hall", eye, lookAt: (0.4f, 1.9f, size.Z / 2f), Viewing.FullTurn(), fov: 62f);
    }

    /// <summary>How this hall's way in is made; each hall has its own.</summary>
    protected virtual Entrance Way => new(Surfaces.Bricks, Surfaces.Oak, Surfaces.Iron);

    /// <summary>What this hall's machines are built of.</summary>
    protected virtual Casing Casing => Casing.Cabinet;

    /// <summary>The left leaf that shuts the hall's machines in the other time; the common panelled shutter unless the hall has its own.</summary>
    protected virtual Shape? Shutters => null;

    protected Room Now { get; }

    protected Room Then { get; }

    protected Stage Hall { get; }

    protected Stage HallThen { get; }

    /// <summary>Once the present room's entrance is built.</summary>
    protected PortalPair? Rift { get; private set; }

    /// <summary>Whether the machines' painted boards show the room's reflection: only where it can be seen on them.</summary>
    protected virtual bool BoardsMirror => false;

    /// <summary>A machine of the hall's own casing and colours, unless it is given others of its own.</summary>
    /// <param name="casing">For a machine that is built unlike the hall's others; the hall's own casing unless given.</param>
    /// <param name="shutters">The left leaf of what shuts it in the other time, if not the common shutter.</param>
    protected Station Station(
        string name, Era era, Side side, float x, Action<Pen> draw, float tilt = 0f, (Vector3 Eye, Vector3 LookAt)? view = null,
        Casing? casing = null, (Color Ground, Color Ink)? paint = null, Shape? shutters = null,
        [System.Runtime.CompilerServices.CallerFilePath] string source = "")
    {
        var (room, other, hall) = era == Era.Present ? (Now, Then, Hall) : (Then, Now, HallThen);
        var (built, (ground, ink)) = (casing ?? Casing, paint ?? _paint);
        Kit.Station.Shuttered(other, $"{name} shut", side, x, tilt, built, shutters ?? Shutters);
        return new Station(this, room, hall, name, side, x, tilt, built, view).Painted(ground, ink, draw, BoardsMirror, source);
    }

    /// <summary>The south wall's door, by which she came, and the blind arch beside it in which the rift opens.</summary>
    protected void BuildEntrance(Room room, float door, float rift)
    {
        var way = Way;
        room.Doorway(Side.South, door, Width, Height, way.Head).Fixed("Entrance", Doorways.Door(way.Head, Width, Height, way.Boards, way.Straps, Doors), Vector3.Forward * 0.25f);
        var niche = room.Doorway(Side.South, rift, Width, Height, way.Head);
        var battens = Shape.Box(1.3f, 0.1f, 0.04f, 0.008f).Row(2, y: 1.2f).At(0f, 1.05f, -0.03f) + Shape.Beam(new(-0.6f, 0.5f, -0.05f), new(0.6f, 1.6f, -0.05f), 0.1f, 0.035f);
        niche.Fixed("Blind wall", Shape.Sheet(Doorways.Opening(way.Head, Width, Height)).Of(way.Infill) + (way.IsBoarded ? battens.Of(Surfaces.Oak).Shaded(0.75f) : Shape.Nothing),
            Vector3.Forward * 0.42f);
        switch (way.Lantern)
        {
            case EntranceLantern.Between:
                room.WallLantern(Side.South, (door + rift) / 2f, 2.4f);
                break;
            case EntranceLantern.OverDoor:
                room.WallLantern(Side.South, door, 3.05f);
                break;
            case EntranceLantern.Flanking:
                room.WallLantern(Side.South, door - (MathF.Sign(door - rift) * -1.1f), 2.3f);
                room.WallLantern(Side.South, rift - (MathF.Sign(door - rift) * 1.1f), 2.3f);
                break;
        }
        if (room == Now)
        {
            Rift = Worlds.Portal("Rift", at: room.Light.PointOf(niche, new Vector3(0f, 1.3f, 0.1f)), Hall, HallThen);
        }
    }

    // Of the door and of the blind arch beside it.
    private const float Width = 1.4f;
    private const float Height = 2.5f;

    /// <summary>Where a hall's way in has its lantern, if anywhere.</summary>
    protected enum EntranceLantern { Between, OverDoor, Flanking, None }

    /// <summary>What fills the blind arch, boarded over or not; the door's boards and straps; where its lantern hangs; and how both openings are headed.</summary>
    protected sealed record Entrance(
        Surface Infill, Surface Boards, Surface Straps, EntranceLantern Lantern = EntranceLantern.Between, bool IsBoarded = false, Head Head = Head.Round);
}
