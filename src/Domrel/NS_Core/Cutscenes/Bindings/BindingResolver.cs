/*
 * Connects a loaded timeline to the objects below this component and keeps two camera points on
 * two markers. ResolveTo stores the points, looks for the markers, then matches each track that
 * takes a binding to an offer: by position in BindingsForEveryTrack first, then by id. The player
 * must already hold its timeline, because the tracks are read from there. From then on OnFrame
 * copies the marker poses to the points, and ClearBindingsAndTimelineFor empties the player again.
 */
using Qrv.Engine.Animation;
using Qrv.Engine.Audio;
using Qrv.Engine.Timeline;

namespace Qrv.Domrel.Core.Cutscenes;

/// <summary>Binds a loaded timeline to the cutscene's objects, and leads the camera's two points along its markers.</summary>
public sealed class BindingResolver : Component
{
    /// <summary>One for each track that takes a binding, in their order.</summary>
    public List<BindingIDSO?> BindingsForEveryTrack = [];

    private Transform? cameraModuleSourceI;
    private Transform? cameraModuleTargetI;

    public Transform? CameraSourceBind { get; set; }

    public Transform? CameraTargetBind { get; set; }

    /// <summary>Of several with that id, the last.</summary>
    public static BaseBindingIdentifiable? FindIdentifiableBindingByID(List<BaseBindingIdentifiable> identifiableBindings, BindingIDSO bindingID) =>
        identifiableBindings.FindLast(candidate => candidate.BindingID?.ID == bindingID.ID);

    public static void ClearBindingsAndTimelineFor(TimelinePlayer player)
    {
        player.Stop();
        player.Bindings.Clear();
        player.Timeline = null;
    }

    /// <summary>
    /// An index past the end gives null just as an empty entry does, so ResolveTo reports both in
    /// the same way.
    /// </summary>
    public BindingIDSO? GetBindingIDAtIndex(int i) => BindingsForEveryTrack.ElementAtOrDefault(i);

    public void ResolveTo(TimelinePlayer? player, Transform? cameraModuleSource, Transform? cameraModuleTarget)
    {
        (cameraModuleSourceI, cameraModuleTargetI) = (cameraModuleSource, cameraModuleTarget);
        // Inactive children count too. Where no marker is found the earlier one stays, for
        // instance one set by changeCameraBinding. This comes before the timeline check, so the
        // camera is led even if that check fails.
        CameraSourceBind = GetComponentInChildren<CameraSourceCutscene>(includeInactive: true)?.Transform ?? CameraSourceBind;
        CameraTargetBind = GetComponentInChildren<CameraTargetCutScene>(includeInactive: true)?.Transform ?? CameraTargetBind;
        if (player.IfAlive() is not { Timeline: { } timeline } director)
        {
            EngineLog.Error(player.IsAlive()
                ? "BindingResolver playableDirector doesnt have playable asset assigned!"
                : "BindingResolver playableDirector is null!");
            return;
        }

        var offers = GetComponentsInChildren<BaseBindingIdentifiable>(includeInactive: true);
        // k counts only the tracks that take a binding, while track is the index among all tracks.
        // If tracks 0 and 2 take one and track 1 does not, the pairs are (0, 0) and (1, 2), so
        // track 2 uses entry 1 of the list.
        foreach (var (k, track) in Enumerable.Range(0, timeline.Tracks.Count).Where(track => timeline.Tracks[track].TakesBinding).Index())
        {
            if (GetBindingIDAtIndex(k) is not { } id)
            {
                EngineLog.Error($"No binding in BindingsInOrder at outputIndex {k}");
            }
            else if (FindIdentifiableBindingByID(offers, id) is { } offer)
            {
                director.Bind(track, TargetOf(offer));
            }
        }
    }

    public void changeCameraBinding(Transform source, Transform target) => (CameraSourceBind, CameraTargetBind) = (source, target);

    public void CameraSourceTargetRefresh()
    {
        Lead(cameraModuleSourceI, CameraSourceBind);
        Lead(cameraModuleTargetI, CameraTargetBind);
    }

    protected override void OnFrame() => CameraSourceTargetRefresh();

    private static void Lead(Transform? point, Transform? marker)
    {
        // Without a live marker the point keeps its last pose.
        if (marker.IsAlive())
        {
            point.IfAlive()?.SetPose(marker.Position, marker.Rotation);
        }
    }

    private static EngineObject? TargetOf(BaseBindingIdentifiable offer) => offer switch
    {
        AnimatorBindingIdentifiable => offer.GetComponent<Animator>() ?? Missing("AnimatorBindingIdentifiable na sebe nema animator!"),
        AudioSourceBindingIdentifiable => offer.GetComponent<AudioSource>() ?? Missing("AudioSourceBindingIdentifiable na sebe nema audioSource!"),
        GameObjectBindingIdentifiable => offer.SceneObject,
        _ => Missing("Pozor novy typ BindingIndentifiable ktory zatial neberem do uvahy!"),
    };

    private static EngineObject? Missing(string error)
    {
        EngineLog.Error(error);
        return null;
    }
}
