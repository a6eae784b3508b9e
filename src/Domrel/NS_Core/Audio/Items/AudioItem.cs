namespace Qrv.Domrel.Core.Audio;

/// <summary>A sound of the game: its variants, and how they are played.</summary>
public sealed class AudioItem : Asset
{
    /// <summary>The same on every machine, or a collection sorted on one could not be searched on another.</summary>
    public static readonly Comparer<AudioItem> Order = Comparer<AudioItem>.Create(static (a, b) => a.CompareTo(b));

    public AudioItemID? AudioItemID;

    /// <summary>The template that is copied to play it.</summary>
    public AudioObject? audioObject;
    public float audioItemVolume = 1f;

    /// <summary>0 is no limit.</summary>
    public int maxInstances;
    public bool stopWhenSceneLoads = true;
    public bool loop;
    public SubItemPickModeEnum subItemPickMode;
    public AudioSubItem?[] audioSubItems = [];

    private AudioSubItem[] audioSubItemsCached = [];

    /// <summary>The variants that have a clip.</summary>
    public AudioSubItem[] AudioSubItemsCached => audioSubItemsCached.Length > 0
        ? audioSubItemsCached
        : audioSubItemsCached = [.. audioSubItems.OfType<AudioSubItem>().Where(static variant => variant.SubItemAudioClip.IsAlive())];

    public AudioSubItem? GetNextAudioSubItem() => AudioSubItemsCached is { Length: > 0 } variants
        ? variants[subItemPickMode == SubItemPickModeEnum.Random ? Chance.Range(0, variants.Length) : 0]
        : null;

    public int CompareTo(AudioItem? other) => string.CompareOrdinal(AudioItemID?.ID ?? "", other?.AudioItemID?.ID ?? "");
}
