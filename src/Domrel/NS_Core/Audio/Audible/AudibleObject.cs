/*
 * Owns the sounds of a moving object: a loop and, for an action object, one knock for its limit
 * and one for collisions. Creation calls Rebuild, which has AudioManager make the sounds and
 * registers for the action object's events. Enabling starts GetReady, and until that sets
 * readyToUse neither the loop nor the knocks are driven. The loop and the knocks share
 * AudibleVolume, so a knock is as loud as the movement that led to it and silent if there was
 * none.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Audio;
using static Qrv.Domrel.Core.InputControl.BaseActionObject;

namespace Qrv.Domrel.Core.Audio;

/// <summary>Sounds a loop as loudly as its object moves, and a knock when it hits its limit or something else.</summary>
public sealed partial class AudibleObject : Component, IHitLimitActionObject, IHitCollisionActionObject
{
    private const BasicEvents HeardEvents =
        BasicEvents.IStartMovingHandler | BasicEvents.IMovingHandlerAction | BasicEvents.IHitLimitAction | BasicEvents.IHitCollisionAction;

    public AudibleObjectType audibleType;
    public bool AudibleObjectEnabled = true;
    public AudioItemID? mainLoopAudioItemID;
    public AudioItemID? hitLimitAudioItemID;
    public AudioItemID? hitCollisionAudioItemID;

    /// <summary>Where the loop and the limit are heard; a collision is always heard at the object.</summary>
    public Transform? audioSourcePositionOverride;
    public AudibleObjectSetting? audibleObjectSetting;

    private AudioObject? audioObjectLoop;
    private AudioObject? audioObjectHitLimit;
    private AudioObject? audioObjectHitCollision;
    /// <summary>
    /// These three hold the volume each source had when it was made. They are kept apart because
    /// the source's own volume is overwritten with the movement volume times this factor.
    /// </summary>
    private float mainLoopBaseVolumeModuficator;
    private float hitLimitVolumeModuficator;
    private float hitCollisionVolumeModuficator;
    private bool readyToUse;
    private BasicEventReceivers? eventReceiverForAO;

    public AudibleObjectType AudibleType => audibleType;

    public AudioItemID? MainLoopAudioItemID => mainLoopAudioItemID;

    public AudioItemID? HitLimitAudioItemID => hitLimitAudioItemID;

    public AudioItemID? HitCollisionAudioItemID => hitCollisionAudioItemID;

    /// <summary>
    /// A source destroyed elsewhere reads as null here, so callers need only a null check.
    /// </summary>
    public AudioSource? AudioSourceLoop { get => field.IfAlive(); set; }

    public AudioSource? AudioSourceHitLimit { get => field.IfAlive(); set; }

    public AudioSource? AudioSourceHitCollision { get => field.IfAlive(); set; }

    public float MainAudioSourceVolume => AudioSourceLoop?.Volume ?? 0f;

    /// <summary>
    /// Zero while the game is paused, though VolumeCurrent keeps its value. The loop therefore
    /// stops, and can start again at the same loudness afterwards.
    /// </summary>
    private float AudibleVolume => VolumeCurrent > 0f && !PauseManager.IsPaused ? VolumeCurrent : 0f;

    /// <summary>
    /// May be called again after an ID or the position override has changed: Remake destroys the
    /// earlier sounds and ListenTo replaces its earlier registrations.
    /// </summary>
    public void Rebuild()
    {
        var place = audioSourcePositionOverride.IfAlive() ?? Transform;
        (AudioSourceLoop, mainLoopBaseVolumeModuficator) = Remake(ref audioObjectLoop, mainLoopAudioItemID, place, loops: true);
        // Knocks need both the type and a BaseActionObject on this object. Otherwise only the loop
        // is made.
        if (audibleType == AudibleObjectType.ForActionObject && GetComponent<BaseActionObject>() is { } actionObject)
        {
            ListenTo(actionObject);
            (AudioSourceHitLimit, hitLimitVolumeModuficator) = Remake(ref audioObjectHitLimit, hitLimitAudioItemID, place, loops: false);
            (AudioSourceHitCollision, hitCollisionVolumeModuficator) =
                Remake(ref audioObjectHitCollision, hitCollisionAudioItemID, Transform, loops: false);
        }
    }

    /// <summary>Lets the loading of the scene put the object in its place before anything is measured.</summary>
    public IEnumerator<Wait> GetReady()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        // A missing setting gives null, which fails the second half of the pattern, so both null
        // and 0 skip the extra wait.
        if (audibleObjectSetting?.AdditionalGetReadyTime is not 0f and { } seconds)
        {
            yield return Wait.Seconds(seconds);
        }

        // Must come before readyToUse is set: otherwise the way from the old stored position to
        // the present one would be measured as a burst of speed.
        RefreshInternalValues();
        readyToUse = true;
    }

    public void OnHitLimitActionObject(bool controlledByUser, bool inSnap, BaseActionObject currentAO) =>
        Knock(AudioSourceHitLimit, hitLimitVolumeModuficator);

    public void OnHitCollisionActionObject(bool controlledByUser, BaseActionObject currentAO) =>
        Knock(AudioSourceHitCollision, hitCollisionVolumeModuficator);

    protected override void OnCreate() => Rebuild();

    protected override void OnEnable()
    {
        // Without settings GetReady is not started, and OnFrame returns early as well.
        if (audibleObjectSetting is null)
        {
            Logging.Log_Warning($"AudibleObject: {Name} cannot start with missing settings!");
            return;
        }

        StartRoutine(GetReady());
    }

    /// <summary>
    /// Makes a silent sound that this object owns and must destroy itself, since the manager holds
    /// it in no slot. With no ID, no manager or no usable item, the result is a null source and
    /// volume 0, which DriveLoop and Knock pass over.
    /// </summary>
    private static (AudioSource? Source, float Volume) Remake(ref AudioObject? sound, AudioItemID? id, Transform place, bool loops)
    {
        sound.IfAlive()?.SceneObject.Destroy();
        sound = id is null ? null : AudioManager.Instance(suppressError: true)?.CreateAudioObjectFromItem(id, place.Position, place);
        // Overrides the item's own loop setting: the role of the sound decides, not the item.
        sound?.ObjectAudioSource.Loops = loops;
        return (sound?.ObjectAudioSource, sound?.ObjectAudioSource.Volume ?? 0f);
    }

    private void ListenTo(BaseActionObject actionObject)
    {
        // The previous entry is taken out first, so that a second Rebuild does not have each event
        // delivered twice.
        actionObject.eventReceivers.RemoveAll(entry => entry == eventReceiverForAO);
        actionObject.eventReceivers.Add(eventReceiverForAO = new BasicEventReceivers(SceneObject, HeardEvents));

        // It may have been created, and have read its list, before this component.
        actionObject.refreshEventReceivers();
        // Removing a handler that is not subscribed does nothing, so this pair leaves exactly one
        // subscription however often Rebuild runs. A refresh of the action object then counts as a
        // jump, not as movement.
        actionObject.enableActionObject -= RefreshInternalValues;
        actionObject.enableActionObject += RefreshInternalValues;
        actionObject.hardRefreshActionObject -= RefreshInternalValues;
        actionObject.hardRefreshActionObject += RefreshInternalValues;
    }

    private void Knock(AudioSource? source, float baseVolume)
    {
        if (source is not null && AudibleObjectEnabled && readyToUse)
        {
            // With VolumeCurrent 0.5 and a base volume of 0.8, the knock sounds at 0.4.
            source.Volume = AudibleVolume * baseVolume;
            source.PlayOneShot(source.Clip);
        }
    }
}
