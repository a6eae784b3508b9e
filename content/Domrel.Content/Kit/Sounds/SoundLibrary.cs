/*
 * Holds the mixer with its groups and mixes, the template players that sounds are played through,
 * and the collection in which every used sound is enrolled. A Sound calls Add when its Id or
 * Placed is first read, and keeps the identifier it gets back. AddAudioManagers connects a scene's
 * managers to these shared objects, and AddTo puts the identifiers and the mixer into a bake. The
 * static fields depend on one another and are initialised from top to bottom, so their order
 * matters.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Engine.Audio;

namespace Qrv.Domrel.Content.Kit;

/// <summary>The mixer, the objects that play sounds, and the one collection of all sounds in use.</summary>
public static class SoundLibrary
{
    /// <summary>Where the sliders stand until the player's own volumes are read.</summary>
    private const float MiddleVolume = -8f;

    public static readonly AudioMixer Mixer = new() { Address = "audio/mixer" };
    /// <summary>
    /// Comes before the other groups, since Group passes it on as their parent; above the mixer or
    /// below those groups, something would still be null.
    /// </summary>
    public static readonly MixerGroup MasterGroup = Mixer.AddGroup("Master", exposedAs: "masterVol");
    public static readonly MixerGroup MusicGroup = Group("Music", "musicVol");
    public static readonly MixerGroup EffectsGroup = Group("Effects", "sfxVol");
    public static readonly MixerGroup AmbienceGroup = Group("Ambience", "ambientVol");

    /// <summary>
    /// Lists no levels, where HushedMix lowers two groups.
    /// </summary>
    public static readonly MixerSnapshot NormalMix = new() { Address = "audio/mixes/normal" };

    /// <summary>Music and ambience step back: for the pause menu, and under a voice.</summary>
    public static readonly MixerSnapshot HushedMix = new()
    {
        Address = "audio/mixes/hushed",
        Levels = [new() { Group = MusicGroup, Decibels = -9f }, new() { Group = AmbienceGroup, Decibels = -12f }],
    };

    /// <summary>
    /// The templates read the groups above while they are initialised, so they must stay below
    /// them.
    /// </summary>
    internal static readonly AudioObject Flat = Template("flat", new() { Output = EffectsGroup });
    internal static readonly AudioObject Placed = Template("placed", SourceInRoom());
    /// <summary>
    /// SourceInRoom makes a new source at each call, so this template and Placed do not share one.
    /// </summary>
    internal static readonly AudioObject RoomLoop = Template("room-loop", SourceInRoom(), new() { IsSecondaryAmbientSound = true });
    internal static readonly AudioObject Interface = Outside("interface", EffectsGroup);
    internal static readonly AudioObject Music = Outside("music", MusicGroup);
    internal static readonly AudioObject Ambience = Outside("ambience", AmbienceGroup);

    private static readonly AudioItemIDHolder Identifiers = new() { Address = "audio/identifiers" };
    private static readonly AudioItemCollection Items = new();
    /// <summary>
    /// Holds Items itself, so sounds enrolled later are found through it as well.
    /// </summary>
    private static readonly AudioItemCollections Collections = new() { Address = "audio/sounds", Collections = [Items] };

    /// <summary>Before anything that names a sound: the first file to use an identifier is the one that holds it.</summary>
    public static void AddTo(Bake bake)
    {
        bake.Add(Identifiers);
        bake.Add(Mixer);
    }

    /// <summary>An effect that is heard from its place, and still well from across a room.</summary>
    public static AudioSource SourceInRoom() => new() { Output = EffectsGroup, Spatial = 1f, MinDistance = 2.5f, MaxDistance = 30f };

    internal static void AddAudioManagers(this Scene scene)
    {
        var mixer = scene.Manager<AudioMixerManager>();
        (mixer.masterMixer, mixer.gameAudioSnapshot, mixer.gamePausedAudioSnapshot) = (Mixer, NormalMix, HushedMix);
        (mixer.soundMasterMixerGroup, mixer.soundMusicMixerGroup) = (MasterGroup, MusicGroup);
        (mixer.soundEffectsMixerGroup, mixer.soundAmbrientMixerGroup) = (EffectsGroup, AmbienceGroup);
        // The same collection for every scene, whichever sounds that scene uses.
        scene.Manager<AudioManager>().audioItemCollections = Collections;

        // A Sound turns into an AudioItemID by its implicit conversion, which enrols it on first
        // use. Page serves twice below but is enrolled once, as the Sound keeps its Id.
        var own = scene.Manager<GeneralSoundsManager>();
        (own.transition_ZoomIn, own.transition_ZoomOut) = (Sounds.Approach, Sounds.Withdraw);
        (own.diary_NewEntry, own.diary_Open, own.diary_Close) = (Sounds.Scribble, Sounds.BookOpen, Sounds.BookClose);
        (own.inventory_Open, own.inventory_Close) = (Sounds.BagOpen, Sounds.BagClose);
        (own.inventory_CombineItem, own.inventory_TakeItem) = (Sounds.Combine, Sounds.PickUp);
        (own.traverseTime, own.yearsMechanism, own.portal_Open) = (Sounds.Teleport, Sounds.Ratchet, Sounds.PortalOpen);
        (own.letter_Open, own.letter_Close, own.hint_New, own.hint_Text) = (Sounds.Paper, Sounds.Page, Sounds.Hint, Sounds.Page);
    }

    /// <summary>
    /// Enrols one item and returns its new identifier. A sound used both flat and placed comes here
    /// twice, as "Wind" and "Wind3D" say, and so has two items over the same clips.
    /// </summary>
    internal static AudioItemID Add(string prefix, string name, AudioItem item)
    {
        // Taking a suffix, listing the identifier and replacing the items belong together: two
        // threads at once could otherwise lose an item from the list.
        lock (Items)
        {
            item.AudioItemID = new AudioItemID { IDPrefix = prefix, IDSufix = Identifiers.GetNextUniqueSufix(), ID = name };
            Identifiers.AudioItemIDs.Add(item.AudioItemID);
            // Builds a new sorted list each time, so the items are in order after every addition
            // and not only at the end.
            Items.audioItems = [.. Items.audioItems.Append(item).Order(AudioItem.Order)];
            return item.AudioItemID;
        }
    }

    private static MixerGroup Group(string name, string exposedAs)
    {
        var group = Mixer.AddGroup(name, MasterGroup, exposedAs);
        // Only groups made here start at the middle volume; the master group is added directly and
        // keeps its default.
        group.Volume = MiddleVolume;
        return group;
    }

    /// <summary>
    /// For sounds that are not in the room: no reverb, and unscaled time, so that they run on while
    /// game time is stopped.
    /// </summary>
    private static AudioObject Outside(string name, MixerGroup group) =>
        Template(name, new() { Output = group, ReverbSend = 0f }, new() { UseUnscaledTime = true });

    /// <summary>
    /// Returns the player component, not the object that carries it, because an AudioItem refers to
    /// the player. Without one given, it adds a plain AudioObject.
    /// </summary>
    private static AudioObject Template(string name, AudioSource source, AudioObject? player = null)
    {
        var template = SceneObject.CreateTemplate(name);
        // The address is made from the name, so each template needs a name of its own.
        template.Address = $"audio/players/{name}";
        template.Add(source);
        return template.Add(player ?? new AudioObject());
    }
}
