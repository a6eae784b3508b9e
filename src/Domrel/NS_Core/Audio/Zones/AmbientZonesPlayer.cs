/*
 * Remembers the zone that the camera is in and searches the list again only when the camera is
 * outside it or no zone is remembered. The search takes the first zone that has a sound and
 * contains the camera, and stops the ambience if there is none.
 */
namespace Qrv.Domrel.Core.Audio;

/// <summary>Plays the ambience of the zone that the camera is in. A zone holds until it is left, even where another overlaps it.</summary>
public sealed class AmbientZonesPlayer : Component
{
    public AmbientZones? ambientZonesSettings;

    private AmbientZone? currentAmbientZone;

    public AmbientZones? AmbientZonesSettings => ambientZonesSettings;

    private static Vector3? Eye => CameraManager.Instance(suppressError: true)?.CameraSourceActualWPosition;

    public void UpdateAmbientZoneAndSound()
    {
        if (ambientZonesSettings is null || Eye is not { } eye || AudioManager.Instance(suppressError: true) is not { } audio)
        {
            return;
        }

        foreach (var zone in ambientZonesSettings.ambientZones)
        {
            if (zone.ZoneAudioItemID is { } id && zone.Contains(eye))
            {
                currentAmbientZone = zone;
                // Passing between zones that share a sound does not start it again.
                if (audio.AmbientItemID != id.ID)
                {
                    audio.PlayAudioAmbient(id);
                }

                return;
            }
        }

        audio.StopAmbientAudio();
        currentAmbientZone = null;
    }

    protected override void OnFrame()
    {
        // With no zone remembered the comparison yields null, which also counts as outside, so the
        // search then runs every frame.
        if (Eye is { } eye && currentAmbientZone?.Contains(eye) != true)
        {
            UpdateAmbientZoneAndSound();
        }
    }
}
