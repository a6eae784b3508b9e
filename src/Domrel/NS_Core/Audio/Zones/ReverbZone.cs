/*
 * Holds the authored numbers of one reverb zone and turns them into a scene object with an engine
 * reverb component. The numbers are copied when CreateUnder runs, so a later change to these
 * fields shows only after the zone is created again.
 */
using Qrv.Engine.Audio;

namespace Qrv.Domrel.Core.Audio;

/// <summary>
/// A reverb zone as it is authored. Its distances are diameters; the rest means what it does in <see cref="ReverbSettings"/>.
/// </summary>
public sealed class ReverbZone : AuthoredZone
{
    public Vector3 ZonePosition;
    public float MinDistance;
    public float MaxDistance;
    public ReverbPreset ReverbPreset;
    public int Room;
    public int RoomHF;
    public int RoomLF;
    public float DecayTime;
    public float DecayHFRatio;
    public int Reflections;
    public float ReflectionsDelay;
    public int Reverb;
    public float ReverbDelay;
    public int HFReference;
    public int LFReference;
    public float Diffusion;
    public float Density;

    /// <summary>
    /// Each call adds another child, so the caller has to remove the earlier ones first, as
    /// ReverbZonesPlayer does when it rebuilds.
    /// </summary>
    public void CreateUnder(Transform parent)
    {
        var holder = parent.SceneObject.CreateChild(ZoneName);
        holder.Transform.SetPose(ZonePosition, Quaternion.Identity);
        var settings = new ReverbSettings
        {
            Room = Room,
            RoomHF = RoomHF,
            RoomLF = RoomLF,
            DecayTime = DecayTime,
            DecayHFRatio = DecayHFRatio,
            Reflections = Reflections,
            ReflectionsDelay = ReflectionsDelay,
            Reverb = Reverb,
            ReverbDelay = ReverbDelay,
            HFReference = HFReference,
            LFReference = LFReference,
            Diffusion = Diffusion,
            Density = Density,
        };
        // The authored diameters are halved into the radii used here: a MaxDistance of 10 becomes
        // 5.
        holder.Add(new AudioReverbZone
        {
            Preset = ReverbPreset,
            Settings = settings,
            MinDistance = MinDistance / 2f,
            MaxDistance = MaxDistance / 2f
        });
    }
}
