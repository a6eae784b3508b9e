/*
 * Starts sounds from audio items. PlayAudio looks the item up by ID, chooses a template, variant
 * and clip, checks the instance limit, takes a sound from the shelf or clones one, puts it in its
 * slot and starts it. Music and ambience have one slot each, while sounds share a growing array
 * that the limit check also reads. CreateAudioObjectFromItem uses the same lookup and choice, but
 * always clones and leaves the slots alone.
 */
using Qrv.Engine.Audio;

namespace Qrv.Domrel.Core.Audio;

public sealed partial class AudioManager
{
    public void PlayAudioSound(AudioItemID? id) => PlayAudioSound(id, Vector3.Zero, null);

    public void PlayAudioSound(AudioItemID? id, Vector3 startPosition, Transform? parent) =>
        PlayAudio(AudioType.Sound, id, startPosition, parent);

    public void PlayAudioMusic(AudioItemID? id) => PlayAudioMusic(id, Vector3.Zero, null);

    public void PlayAudioMusic(AudioItemID? id, Vector3 startPosition, Transform? parent) =>
        PlayAudio(AudioType.Music, id, startPosition, parent);

    public void PlayAudioAmbient(AudioItemID? id) => PlayAudioAmbient(id, Vector3.Zero, null);

    public void PlayAudioAmbient(AudioItemID? id, Vector3 startPosition, Transform? parent) =>
        PlayAudio(AudioType.Ambient, id, startPosition, parent);

    /// <summary>A request over the item's limit is dropped: nothing is queued, and nothing that plays is cut.</summary>
    public void PlayAudio(AudioType type, AudioItemID? id, Vector3 startPosition, Transform? parent)
    {
        if (id is null)
        {
            Logging.Log_Warning("AudioManager cannot play audio with NULL ID!");
            return;
        }

        var item = GetAudioItem(id.ID);
        // Reported before any check, so the transcript also receives requests that are dropped
        // below and IDs for which no item was found.
        AudioTranscriptManager.Instance()?.TranscriptAudioItem(id, item, type);
        // Choose runs before the limit check, so even a request dropped for the limit has asked
        // the item for its next variant.
        if (item is null || Choose(id, item) is not var (template, variant, clip) || IsNotBelowMaxInstancesCount(id.ID, item.maxInstances))
        {
            return;
        }

        // Reuse gives null when the template's shelf has nothing usable. Keeper and Template are
        // set on either kind, because Keep finds the shelf by Template and destroys a sound that
        // has none.
        var sound = Reuse(template, id, clip, startPosition, parent) ?? Clone(template, id, clip, startPosition, parent);
        (sound.Keeper, sound.Template) = (this, template);
        switch (type)
        {
            case AudioType.Ambient:
                // The sound it replaces is told to end and leaves the slot at once, so neither
                // OnFrame's sweep nor the limit check sees it any more.
                Replace(ref currentAmbientAudioObject, sound);
                break;
            case AudioType.Music:
                Replace(ref currentMusicAudioObject, sound);
                // Raised before StartAudio below, so a handler gets the clip's length while the
                // new sound is in its slot but not yet started.
                MusicStarted?.Invoke(clip.Length);
                break;
            default:
                AddToFirstNotNullPosition(sound);
                break;
        }

        sound.StartAudio(
            clip, id.ID, item.audioItemVolume, variant.SubItemVolume, item.loop, item.stopWhenSceneLoads,
            variant.SubItemFadeIn, variant.SubItemFadeOutOnStop);
    }

    /// <summary>Ready but silent, and the caller's own: it takes no slot and counts against no limit.</summary>
    public AudioObject? CreateAudioObjectFromItem(AudioItemID? id, Vector3 startPosition, Transform? parent)
    {
        if (id is null)
        {
            Logging.Log_Warning("AudioManager cannot CreateAudioObject from NULL ID!");
            return null;
        }

        if (GetAudioItem(id.ID) is not { } item || Choose(id, item) is not var (template, variant, clip))
        {
            return null;
        }

        // Not taken from the shelf, and given no Keeper or Template, because the caller may hold
        // it for as long as it likes.
        var sound = Clone(template, id, clip, startPosition, parent);
        sound.PrepareOnlyAudioObject(clip, id.ID, item.audioItemVolume, variant.SubItemVolume, item.loop);
        return sound;
    }

    /// <summary>
    /// Collections are searched in order and the first match wins, so an ID present in two of them
    /// resolves to the earlier. Null collections are skipped, and an unknown ID gives null without
    /// a warning.
    /// </summary>
    public AudioItem? GetAudioItem(string idText)
    {
        if (audioItemCollections is null)
        {
            Logging.Log_Warning("Audio Manager Collections are missing!");
            return null;
        }

        foreach (var collection in audioItemCollections.Collections)
        {
            if (collection?.GetAudioItem(idText) is { } item)
            {
                return item;
            }
        }

        return null;
    }

    /// <summary>Sounds that are fading out count, and so does the music; the ambience does not.</summary>
    public bool IsNotBelowMaxInstancesCount(string idText, int maxInstances)
    {
        // Zero means no limit.
        if (maxInstances == 0)
        {
            return false;
        }

        // With a limit of 2, the music and one sound of the same ID reach it: the count starts at
        // 1 and the matching slot makes it 2.
        var count = InPlay(currentMusicAudioObject)?.AudioItemID == idText ? 1 : 0;
        foreach (var slot in currentSoundAudioObjects)
        {
            // The count goes up only on a match, since the right side of the && is not evaluated
            // otherwise.
            if (InPlay(slot)?.AudioItemID == idText && ++count >= maxInstances)
            {
                return true;
            }
        }

        // Needed when the music alone reaches the limit, as with a limit of 1 and no matching
        // sound.
        return count >= maxInstances;
    }

    /// <summary>Into the first empty slot, or a new one.</summary>
    public void AddToFirstNotNullPosition(AudioObject sound)
    {
        for (var i = 0; i < currentSoundAudioObjects.Length; i++)
        {
            // A slot whose sound was destroyed or put away counts as empty too, so it is
            // overwritten without having been cleared.
            if (InPlay(currentSoundAudioObjects[i]) is null)
            {
                currentSoundAudioObjects[i] = sound;
                return;
            }
        }

        ArraysUtil.Add(ref currentSoundAudioObjects, sound);
    }

    private static (AudioObject Template, AudioSubItem Variant, AudioClip Clip)? Choose(AudioItemID id, AudioItem item)
    {
        if (item.audioObject is not { } template)
        {
            Logging.Log_Warning($"Audio Item {id.ID} is missing AudioObject!");
            return null;
        }

        // A variant without a clip gives null and no warning, and the caller drops the request.
        return item.GetNextAudioSubItem() is { SubItemAudioClip: { } clip } variant ? (template, variant, clip) : null;
    }

    private AudioObject Clone(AudioObject template, AudioItemID id, AudioClip clip, Vector3 position, Transform? parent)
    {
        // A parent that has been destroyed counts as none. The pose is set after the clone has its
        // parent, and replaces the template's position and rotation.
        var sound = template.Instantiate(parent.IfAlive());
        sound.Transform.SetPose(position, Quaternion.Identity);
        sound.Name = NameOf(id, clip);
        return sound;
    }
}
