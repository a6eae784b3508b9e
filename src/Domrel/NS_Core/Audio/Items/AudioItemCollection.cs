/*
 * Finds a sound by its whole ID text with a binary search, which needs the array sorted
 * beforehand.
 */
namespace Qrv.Domrel.Core.Audio;

/// <summary>Sounds, sorted by <see cref="AudioItem.Order"/>.</summary>
public sealed class AudioItemCollection : Asset
{
    public AudioItem[] audioItems = [];

    private readonly AudioItem _probe = new() { AudioItemID = new AudioItemID() };

    public AudioItem? GetAudioItem(string? idText)
    {
        // Stores the text unchanged, whereas the ID setter would add a prefix and a number, and
        // the search would miss.
        _probe.AudioItemID?.TotalIDOverride_CAUTION(idText);
        return Array.BinarySearch(audioItems, _probe, AudioItem.Order) is >= 0 and var index ? audioItems[index] : null;
    }
}
