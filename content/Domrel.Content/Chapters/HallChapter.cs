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
        return new Station(this, room, hall, name, side, x, tilt, built, view).Painted(ground, ink, draw, source);
    }

    /// <summary>The south wall's door, by which she came, and the blind arch beside it in which the rift opens.</summary>
    protected void BuildEntrance(Room room, float door, float rift)
    {
        room.Doorway(Side.South, door, 1.4f, 2.5f).Fixed("Entrance", Fittings.Door(1.4f, 2.5f), Vector3.Forward * 0.25f);
        var niche = room.Doorway(Side.South, rift, 1.4f, 2.5f);
        niche.Fixed("Blind wall", Shape.Sheet(Outline.Arch(1.4f, 2.5f)).Of(Surfaces.Bricks), Vector3.Forward * 0.42f);
        room.WallLantern(Side.South, (door + rift) / 2f, 2.4f);
        if (room == Now)
        {
            Rift = Worlds.Portal("Rift", at: room.Light.PointOf(niche, new Vector3(0f, 1.3f, 0.1f)), Hall, HallThen);
        }
    }
}
