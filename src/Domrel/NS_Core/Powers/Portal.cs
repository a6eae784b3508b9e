/*
 * Builds a portal's sound, particles, wind zone and two helper planes as children when it is
 * created, then updates them each frame from the camera positions and the state of PowersManager.
 * Refresh picks which renderers show by comparing the portal's side with the player's, and Disable
 * hides them all. A pointer press hands the portal's object to PowersManager; the opening progress
 * and weight read back in OnFrame drive the pitch, the volume and the flow of air.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Engine.Audio;
using Qrv.Engine.Input;
using Qrv.Engine.Particles;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Powers;

/// <summary>
/// A rift that shows the other time, and leads there when held. Its twin over there only lets the other-world camera see.
/// </summary>
public class Portal : Component, IPointerDownHandler, IPointerUpHandler, IVisibilityListener
{
    private const float WindStrength = 15f;

    public AudioSource? PortalEnergyAudioTemplate;
    public Curve pitchWhenPortalingCurve = Curve.EaseInOut(startValue: 1f, endValue: 0.5f);
    public ParticleSystem? PortalStartParticleTemplate;
    /// <summary>
    /// Measured along the portal's local forward axis, which OnFrame turns towards the viewing
    /// camera: -1 sets the burst behind the portal, while the 0.5 of the suck particles sets them
    /// in front.
    /// </summary>
    public float PortalStartParticleInstantiateOffset = -1f;
    public ParticleSystem? PortalSuckParticleTemplate;
    public float PortalSuckParticleInstantiateOffset = 0.5f;
    public ParticleSystem? SuckingAirTrailsParticleTemplate;

    /// <summary>The reach of the wind, and the distance from within which the player sees air drawn in.</summary>
    public float PortalWindDistance = 4f;
    public float SuckingAirEmissionRateOverTimeLow = 10f;
    public float SuckingAirEmissionRateOverTimeHight = 100f;
    public Curve SuckingAirEmissionRateOverTimeCurve = new(new Keyframe(0f, 0f, OutTangent: 3f), new Keyframe(1f, 1f));

    private MeshRenderer? MeshRendMainPortal;
    private MeshRenderer? MeshRendHackResetPlaneForPortalOnOtherSide;
    private MeshRenderer? MeshRendHackResetPlaneForPortalOnPlayerSide;
    private AudioSource? InstancePortalEnergyAudio;
    private ParticleSystem? InstancePortalStartParticle;
    private ParticleSystem? InstancePortalSuckParticle;
    private ParticleSystem? SuckingAirTrailsParticle;
    private WindZone? PortalSuckWindZone;

    public bool IAmPortalPresent { get; private set; }

    /// <summary>Drawn by the other-world camera only, where this portal stands in the world that the player is not in.</summary>
    internal MeshRenderer? Hole => MeshRendHackResetPlaneForPortalOnOtherSide;

    private static PowersManager? Powers => PowersManager.Instance(suppressError: true);

    private static CameraManager? View => CameraManager.Instance(suppressError: true);

    /// <summary>
    /// Without a PowersManager the comparison is with null and gives false, so the portal is then
    /// treated as standing on the other side.
    /// </summary>
    private bool IsOnPlayersSide => IAmPortalPresent == Powers?.PlayerInPresent;

    public void StartParticles()
    {
        InstancePortalStartParticle?.Play();
        InstancePortalSuckParticle?.Play();
        var sound = GeneralSoundsManager.Instance(suppressError: true)?.Portal_Open;
        AudioManager.Instance(suppressError: true)?.PlayAudioSound(sound, Transform.Position, null);
    }

    /// <summary>
    /// Exactly one of the two is shown, so this must run again whenever the player changes sides.
    /// </summary>
    public void Refresh() => Show(surface: IsOnPlayersSide, hole: !IsOnPlayersSide);

    public void Disable() => Show(surface: false, hole: false);

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        // A press that is part of a drag does not open the portal.
        if (!eventData.Dragging)
        {
            Powers?.StartTeleporting(SceneObject);
        }
    }

    public virtual void OnPointerUp(PointerEvent eventData) => Powers?.EndTeleporting();

    /// <summary>
    /// Paired with the -1 below, so that the camera manager hears of both the coming and the going
    /// of each portal.
    /// </summary>
    public void OnBecameVisible() => View?.RefreshEnabledStatusOtherWorldCamera(1);

    public void OnBecameInvisible() => View?.RefreshEnabledStatusOtherWorldCamera(-1);

    protected override void OnCreate()
    {
        InstancePortalEnergyAudio = Clone(PortalEnergyAudioTemplate);
        // Silent at first, with the pitch of a closed portal; OnFrame raises the volume with the
        // power's weight.
        Hum(volume: 0f, progress: 0f);
        InstancePortalStartParticle = Clone(PortalStartParticleTemplate, PortalStartParticleInstantiateOffset);
        InstancePortalSuckParticle = Clone(PortalSuckParticleTemplate, PortalSuckParticleInstantiateOffset);
        SuckingAirTrailsParticle = Clone(SuckingAirTrailsParticleTemplate);
        // No wind blows until OnFrame finds the player within reach.
        PortalSuckWindZone = SceneObject.CreateChild("PortalSuckZone").Add(new WindZone { Radius = PortalWindDistance, Strength = 0f });
        // Must be fetched before the planes are made, because CreatePlane copies its mesh.
        MeshRendMainPortal = GetComponent<MeshRenderer>();
        MeshRendMainPortal?.UsesLightProbes = false;
        MeshRendHackResetPlaneForPortalOnOtherSide =
            CreatePlane("HackPunchthrough", Layers.OTHER_WORLD_CAM_OPT, View?.GetHackPunchThroughMaterial());
        MeshRendHackResetPlaneForPortalOnPlayerSide =
            CreatePlane("HackReset", Layers.DEFAULT_LAYER, View?.GetHackResetForPortalsNearPlayer());
        // IsOnPlayersSide depends on this, so it has to be set before the first Refresh.
        IAmPortalPresent = SceneObject.Tag == Tags.PORTAL_PRESENT_TAG;
    }

    protected override void OnEnable() => Refresh();

    protected override void OnStart()
    {
        if (Powers?.PowerActive == true)
        {
            Refresh();
        }
    }

    protected override void OnFrame()
    {
        // If a manager or the other-world camera is missing, the whole update is skipped and the
        // last values stay.
        if (Powers is not { } powers || View is not { GameCamera.Transform.Position: var eye, OtherWorldCamera: { } other })
        {
            return;
        }

        // Faces the camera that looks at this portal: the game camera on the player's side, the
        // other-world camera on the far side.
        Transform.LookAt(IsOnPlayersSide ? eye : other.Transform.Position);
        // Compares squares to spare a root: with a distance of 4 the limit is 16, and a player at
        // exactly 4 is not near. The game camera is measured for portals of both sides.
        var isNear = Vector3.DistanceSquared(Transform.Position, eye) < PortalWindDistance * PortalWindDistance;
        PortalSuckWindZone?.Strength = isNear ? WindStrength : 0f;
        if (SuckingAirTrailsParticle is { } trails)
        {
            DrawAir(trails, eye, isNear, powers.PortalOpeningProgress);
        }

        Hum(powers.CurrentWeight, powers.PortalOpeningProgress);
    }

    protected override void OnDisable() => Disable();

    private void DrawAir(ParticleSystem trails, Vector3 eye, bool isNear, float progress)
    {
        if (IsOnPlayersSide)
        {
            // The trails start at the eye and point to the portal. They are a child of the portal,
            // which has just been turned, so the pose is set anew after LookAt in each frame.
            trails.Transform.SetPose(eye, Quaternion.LookRotation(Transform.Position - eye));
        }

        // Out of reach only the emission rate drops to 0 and the system is not stopped, so air
        // already in flight lives out its time. Play is needed only if the system has come to a
        // stop.
        if (isNear && trails.IsStopped)
        {
            trails.Play();
        }

        // The curve climbs steeply at first, so the air thickens early in the opening. With the
        // defaults, progress 0 gives a rate of 10 and progress 1 gives 100.
        var part = SuckingAirEmissionRateOverTimeCurve.Evaluate(progress);
        trails.EmissionRate = isNear
            ? Scalar.LerpClamped(SuckingAirEmissionRateOverTimeLow, SuckingAirEmissionRateOverTimeHight, part)
            : 0f;
    }

    private void Hum(float volume, float progress)
    {
        InstancePortalEnergyAudio?.Volume = volume;
        // By default the pitch falls from 1 at progress 0 to 0.5 at progress 1.
        InstancePortalEnergyAudio?.Pitch = pitchWhenPortalingCurve.Evaluate(progress);
    }

    private void Show(bool surface, bool hole)
    {
        // The hole is switched apart from the other two, which always go together.
        MeshRendHackResetPlaneForPortalOnOtherSide?.Enabled = hole;
        MeshRendHackResetPlaneForPortalOnPlayerSide?.Enabled = surface;
        MeshRendMainPortal?.Enabled = surface;
    }

    /// <summary>
    /// Copies the template's whole object under the portal and returns the wanted component; null
    /// if there is no template, which callers meet with null-conditional calls.
    /// </summary>
    private T? Clone<T>(T? template, float depth = 0f)
        where T : Component
    {
        var clone = template?.SceneObject.Instantiate(Transform);
        clone?.Transform.LocalPosition = Vector3.Forward * depth;
        return clone?.GetComponent<T>();
    }

    private MeshRenderer CreatePlane(string name, string layer, Material? material) => SceneObject.CreateChild(name).OnLayer(layer)
        .Add(new MeshRenderer { Mesh = MeshRendMainPortal?.Mesh, Material = material, UsesLightProbes = false });
}
