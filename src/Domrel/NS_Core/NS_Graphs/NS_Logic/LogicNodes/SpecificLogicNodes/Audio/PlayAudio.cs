/*
 * Turns one graph step into a request for playback. Music, ambience and sound go straight to the
 * audio manager with an item, a position and an optional parent. The addressable kind loads an
 * object by its address instead, puts a copy in the scene and starts the audio component on it.
 */
using Qrv.Domrel.Core.Audio;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Starts music, an ambience or a sound, and does not wait for it.</summary>
public sealed class PlayAudio : ActionNode
{
    public AudioTypeEnum audioType = AudioTypeEnum.Sound;
    public AudioItemID? audioItemID;
    public string addressableAssetName = "";

    /// <summary>With none, it plays at the world's origin.</summary>
    public ObjectID? positionID;
    public ObjectID? parentID;

    public enum AudioTypeEnum { Music, Ambient, Sound, Addressable }

    protected override void Act()
    {
        // Read once, when the node acts: an addressable sound starts here even if the target moves
        // during the load.
        var position = Resolve<Transform>(positionID)?.Position ?? Vector3.Zero;
        var parent = Resolve<Transform>(parentID);
        switch (audioType)
        {
            case AudioTypeEnum.Music:
                AudioManager.Instance()?.PlayAudioMusic(audioItemID, position, parent);
                break;
            case AudioTypeEnum.Ambient:
                AudioManager.Instance()?.PlayAudioAmbient(audioItemID, position, parent);
                break;
            case AudioTypeEnum.Sound:
                AudioManager.Instance()?.PlayAudioSound(audioItemID, position, parent);
                break;
            case AudioTypeEnum.Addressable:
                PlayByAddress(position, parent);
                break;
        }
    }

    private void PlayByAddress(Vector3 position, Transform? parent)
    {
        // Held in a local so that the callback tests the handler that asked for the load, whatever
        // the field holds by then.
        var asker = storedLogicHandler;
        var load = Runtime.Current.Assets.LoadAsync<SceneObject>(addressableAssetName);
        load.Completed += () =>
        {
            // The scene may have been left meanwhile.
            if (asker.IsAlive())
            {
                // A load without a result, or a copy without the audio component, starts nothing
                // and raises no error.
                load.Result?.Instantiate(position, Quaternion.Identity, parent.IfAlive()).GetComponent<AudioObjectAddressable>()?.StartAudio();
            }
        };
    }
}
