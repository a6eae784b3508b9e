using Qrv.Domrel.Core.Audio;
using Qrv.Engine.Audio;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Gives scenes, rooms and things their sound.</summary>
public static class Soundscapes
{
    private const float WholeWorld = 1e5f;

    // Dials and drawers are small, and are moved slowly.
    private static readonly AudibleObjectSetting Movement = new()
    {
        Address = "audio/movement",
        additionalGetReadyTime = 0.3f,
        volumeSmoothTimeX = 0.06f,
        minDistanceX = 0.02f,
        positionVolumeCurveX = new(0.2f),
        minAngle = 8f,
        rotationVolumeCurve = new(70f),
    };

    /// <summary>One music and one ambience for a whole scene. A menu, whose music goes on and on, asks for no pauses.</summary>
    public static Scene Soundscape(this Scene scene, Sound? music, Sound? ambience = null, bool pauses = true)
    {
        if (music is not null && scene.Album(music) is var album && !pauses)
        {
            (album.MinWaitFirstTime, album.MaxWaitFirstTime, album.MinWait, album.MaxWait) = (0.3f, 0.3f, 1f, 1f);
        }

        return ambience is null ? scene : scene.Ambience(ambience, new Bounds(Vector3.Zero, new Vector3(WholeWorld)));
    }

    /// <summary>The scene's album of these pieces. The first that is asked for plays from the start.</summary>
    public static AlbumedMusic Album(this Scene scene, params Sound[] pieces)
    {
        var albums = (Player<MusicPlayer>(scene).musicSettings ??= new()).AlbumedMusics;
        List<AudioItemID?> tracks = [.. pieces.Select(piece => piece.Id)];
        if (albums.Find(album => album.AudioItemIDs.SequenceEqual(tracks)) is { } known)
        {
            return known;
        }

        albums.Add(new() { Album = albums.Count, AudioItemIDs = tracks, MinWaitFirstTime = 3f, MinWait = 25f, MaxWait = 70f });
        return albums[^1];
    }

    /// <summary>A zone holds until the eye leaves it, so a scene has either one for everywhere or one for each place.</summary>
    public static Scene Ambience(this Scene scene, Sound ambience, Bounds box)
    {
        var zones = Player<AmbientZonesPlayer>(scene).ambientZonesSettings ??= new();
        zones.ambientZones.Add(new AmbientZone { ZoneName = ambience.Name, ZoneAudioItemID = ambience, ZoneBounds = box });
        return scene;
    }

    /// <summary>Its own ambience, by default that of its era, and its echo.</summary>
    public static void Sounding(this Room room, Sound? ambience = null, ReverbPreset echo = ReverbPreset.StoneRoom)
    {
        var box = BoxOf(room);
        SceneOf(room).Ambience(ambience ?? Ambiences.Of(room.Era), box with { Size = box.Size + new Vector3(4f * Room.WallThickness) });
        room.Reverb(echo);
    }

    public static void Reverb(this Room room, ReverbPreset echo = ReverbPreset.StoneRoom) =>
        SceneOf(room).Reverb(room.Root.Name, echo, BoxOf(room).Center, room.Size.Length() / 2f);

    /// <summary>Heard in full within the radius, and not at all half as far again.</summary>
    public static void Reverb(this Scene scene, string name, ReverbPreset echo, Vector3 centre, float radius) =>
        (Player<ReverbZonesPlayer>(scene).reverbZones ??= new()).reverbZones.Add(
            new ReverbZone
            {
                ZoneName = name,
                ReverbPreset = echo,
                ZonePosition = centre,
                MinDistance = 2f * radius,
                MaxDistance = 3f * radius
            });

    /// <summary>
    /// The loop is heard while the object moves or turns, whoever moves it; the others when an action object hits something.
    /// </summary>
    public static AudibleObject Audible(this SceneObject moving, Sound loop, Sound? limit = null, Sound? collision = null) =>
        moving.Add(new AudibleObject
        {
            audibleObjectSetting = Movement,
            mainLoopAudioItemID = loop.Placed,
            hitLimitAudioItemID = limit?.Placed,
            hitCollisionAudioItemID = collision?.Placed,
        });

    /// <summary>The loop comes from the object for as long as that is active.</summary>
    public static AudioSource Emits(this SceneObject holder, Sound loop, float volume = 0.5f, float reach = 12f)
    {
        var source = holder.Add(SoundLibrary.SourceInRoom());
        (source.Clip, source.Volume, source.Loops, source.PlaysOnActivation) = (loop.Clip, volume, true, true);
        (source.MinDistance, source.MaxDistance) = (reach / 10f, reach);
        return source;
    }

    private static T Player<T>(Scene scene)
        where T : Component, new() => scene.Manager<AudioManager>().SceneObject.GetOrAddComponent<T>();

    private static Scene SceneOf(Room room) => room.Root.Scene ?? throw new ContentException($"{room.Root} is in no scene");

    private static Bounds BoxOf(Room room) =>
        new Bounds(Vector3.UnitY * room.Size.Y / 2f, room.Size).Transformed(room.Root.Transform.LocalToWorld);
}
