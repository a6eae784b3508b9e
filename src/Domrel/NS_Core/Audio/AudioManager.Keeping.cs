using Qrv.Engine.Audio;

namespace Qrv.Domrel.Core.Audio;

// A room at rest starts sounds all the time: a clock's tick, a bellows, the next track. A sound that has finished is put away,
// switched off under the manager, and handed out again as a new clone of its template would be, so that starting one makes nothing.
public sealed partial class AudioManager
{
    /// <summary>Of one template, at most; a burst beyond it goes as it came.</summary>
    private const int MostKeptOfATemplate = 16;

    /// <summary>Made ready of each template at the start: a track that follows another plays while the last fades out.</summary>
    private const int ReadyOfATemplate = 2;

    private readonly Dictionary<AudioObject, Stack<AudioObject>> _kept = [];
    private readonly Dictionary<(AudioItemID Id, AudioClip Clip), string> _names = [];

    /// <summary>A finished sound of its care: kept to play again, or destroyed.</summary>
    internal void Keep(AudioObject sound)
    {
        // Once on the shelf is all: a second keep would hand the one object out to two sounds. One put away counts as absent.
        if (!sound.IsAlive())
        {
            return;
        }

        Forget(sound);
        // One that a caller was handed, or a search found, may still be held: put away and handed out again, it would play for
        // someone else.
        var shelf = sound.Template is { } template && !sound.OutlivesItsScene && !sound.MayBeHeld && this.IsAlive() ? ShelfOf(template) : null;
        if (shelf is not { Count: < MostKeptOfATemplate })
        {
            sound.SceneObject.Destroy();
            return;
        }

        sound.Park();
        sound.SceneObject.SetActive(false);
        sound.Transform.SetParent(Transform, keepWorldPose: false);
        shelf.Push(sound);
    }

    private Stack<AudioObject> ShelfOf(AudioObject template) =>
        _kept.TryGetValue(template, out var shelf) ? shelf : _kept[template] = new(MostKeptOfATemplate);

    // What the room's first sounds would make is made with the room: a clone or two of each template, and every sound's name.
    protected override void OnStart()
    {
        foreach (var collection in audioItemCollections?.Collections ?? [])
        {
            foreach (var item in collection?.audioItems ?? [])
            {
                if (item?.AudioItemID is not { } id || item.audioObject is not { } template)
                {
                    continue;
                }

                foreach (var variant in item.AudioSubItemsCached)
                {
                    if (variant.SubItemAudioClip is { } clip)
                    {
                        NameOf(id, clip);
                    }
                }

                for (var shelf = ShelfOf(template); shelf.Count < ReadyOfATemplate;)
                {
                    var sound = template.Instantiate(Transform);
                    (sound.Keeper, sound.Template) = (this, template);
                    sound.Park();
                    sound.SceneObject.SetActive(false);
                    shelf.Push(sound);
                }
            }
        }
    }

    private AudioObject? Reuse(AudioObject template, AudioItemID id, AudioClip clip, Vector3 position, Transform? parent)
    {
        if (!_kept.TryGetValue(template, out var shelf))
        {
            return null;
        }

        while (shelf.TryPop(out var sound))
        {
            // Put away, it counts as absent itself; its object tells whether something destroyed it meanwhile. A search asked of its
            // object would count as finding it, so its object's own list is read.
            if (!sound.SceneObject.IsAlive() || !sound.SceneObject.Components.Contains(sound))
            {
                continue;
            }

            // A search that looks among the switched-off found it on the shelf.
            if (sound.MayBeHeld)
            {
                sound.SceneObject.Destroy();
                continue;
            }

            sound.Renew(template);
            if (parent.IfAlive() is { } under)
            {
                sound.Transform.SetParent(under, keepWorldPose: false);
            }
            else
            {
                SceneManager.ActiveScene.Adopt(sound.SceneObject);
            }

            sound.Transform.LocalScale = template.Transform.LocalScale;
            sound.Transform.SetPose(position, Quaternion.Identity);
            sound.Name = NameOf(id, clip);
            sound.SceneObject.SetActive(template.SceneObject.ActiveSelf);
            return sound;
        }

        return null;
    }

    // What was kept of a finished sound is let go, so that no slot can hand it on while it plays for another.
    private void Forget(AudioObject sound)
    {
        if (currentMusicAudioObject == sound)
        {
            currentMusicAudioObject = null;
        }

        if (currentAmbientAudioObject == sound)
        {
            currentAmbientAudioObject = null;
        }

        for (var i = 0; i < currentSoundAudioObjects.Length; i++)
        {
            if (currentSoundAudioObjects[i] == sound)
            {
                currentSoundAudioObjects[i] = null;
            }
        }
    }

    private string NameOf(AudioItemID id, AudioClip clip) => _names.TryGetValue((id, clip), out var name)
        ? name
        : _names[(id, clip)] = $"AudioObject: I: {id} , SI: {clip.Name}";
}
