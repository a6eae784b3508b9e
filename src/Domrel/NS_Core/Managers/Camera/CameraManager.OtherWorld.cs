using Qrv.Domrel.Core.Powers;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Managers;

// The other-world camera draws the same view of the other time, for the portals to show. Its reset plane fills the depth buffer
// at the near plane, and each portal punches a hole in that: so only what can be seen through a portal is ever shaded. It is
// limited to the part of the view that the holes cover, so that what lies wholly beside them is not drawn at all.
public sealed partial class CameraManager
{
    private const float PlaneBeyondNear = 0.01f;

    // A portal's shimmer shows the other world from a little beside each of its pixels, in viewport units.
    private const float PortalShimmerReach = 0.01f;

    private static readonly ShaderId OtherWorldPicture = "_OtherWorldRT";
    private static readonly ShaderId HoleScale = "_MyScale";

    public float DistanceToPortalToEnableOtherWorldCameraX = 5f;

    /// <summary>The cosine of the widest angle between the view and the nearest portal at which the other world is drawn.</summary>
    public float minDotValueTargetVPortalFromSource = 0.9f;
    public Shader? ShaderForOtherWorldReset;
    public Shader? ShaderForOtherWorldPunchthrough;
    public Material? TimeJumpEffectMat;

    private Camera? otherWorldCamera;
    private RenderTexture? portalRenderTexture;
    private SceneObject? otherWorldCameraReset;
    private SceneObject? timeChangeMainPlane;
    private Material? HackPunchThrough;
    private Material? HackResetForPortalsNearPlayer;

    public Camera? OtherWorldCamera => otherWorldCamera.IfAlive();

    /// <summary>A running time jump counts as one more.</summary>
    public int howManyPortalsAreActiveAndVisibleToCamera { get; private set; }

    public Material GetHackPunchThroughMaterial() => HackPunchThrough ??= new Material(ShaderForOtherWorldPunchthrough);

    public Material GetHackResetForPortalsNearPlayer() => HackResetForPortalsNearPlayer ??= new Material(ShaderForOtherWorldReset);

    public void RefreshEnabledStatusOtherWorldCamera(int val)
    {
        howManyPortalsAreActiveAndVisibleToCamera += val;
        RefreshOtherWorldCamera();
    }

    public void changeTextureScale()
    {
        if (OtherWorldCamera is not { } camera || !ARGB32TEXFORMATRENDERTEXSupported)
        {
            return;
        }

        portalRenderTexture?.Destroy();
        var size = Vector2.Max(Screen.Size / (QualitySettingsManager.Instance(suppressError: true)?.MainDownscaling ?? 1f), Vector2.One);
        camera.Target = portalRenderTexture = new RenderTexture((int)size.X, (int)size.Y, hasDepth: true);
        Shader.Globals.SetTexture(OtherWorldPicture, portalRenderTexture);
    }

    private static SceneObject CreateFullScreenPlane(string name, Camera camera, Material? material)
    {
        var plane = camera.SceneObject.CreateChild(name);
        plane.Transform.LocalPosition = Vector3.Forward * (camera.NearPlane + PlaneBeyondNear);
        plane.Add(new MeshRenderer { Mesh = Mesh.Quad(2f, 2f), Material = material, UsesLightProbes = false });
        return plane;
    }

    private void CreateOtherWorldCamera(Camera main)
    {
        main.CullingMask &= ~LayerMask.Named(Layers.OTHER_WORLD_CAM_OPT);
        otherWorldCamera = SceneObject.CreateChild("OtherWorldCamera").Add(new Camera
        {
            Enabled = false,
            Order = main.Order - 1,
            FieldOfView = fieldOfView,
            NearPlane = nearClipPlane,
            FarPlane = farClipPlane,
            AllowsMultisampling = false,
        });
        otherWorldCameraReset = CreateFullScreenPlane("HackReset", otherWorldCamera, new Material(ShaderForOtherWorldReset))
            .OnLayer(Layers.OTHER_WORLD_CAM_OPT);
        timeChangeMainPlane = CreateFullScreenPlane("TimeJumpEffectPlane", main, TimeJumpEffectMat);
        timeChangeMainPlane.SetActive(false);
    }

    private void FollowWithOtherWorldCamera()
    {
        if (GameCamera?.Transform is { } eye && Powers is { } powers && OtherWorldCamera is { } camera)
        {
            camera.Transform.SetPose(eye.Position + (powers.PlayerInPresent ? powers.WorldsOffset : -powers.WorldsOffset), eye.Rotation);

            // A time jump shows the whole of its picture.
            camera.Limit = timeChangeMainPlane?.ActiveSelf == true
                ? null
                : PartWithHoles(camera, powers.PlayerInPresent ? powers.PortalsPast : powers.PortalsPresent);
        }
    }

    /// <summary>
    /// The part of the view that the holes of the other world's portals cover, with their shimmer; null, for the whole view, where
    /// a hole reaches behind the eye or none is open.
    /// </summary>
    private Rect? PartWithHoles(Camera camera, List<SceneObject> portals)
    {
        // The hole is drawn scaled about its portal's place.
        var scale = MathF.Abs(GetHackPunchThroughMaterial().GetFloat(HoleScale));
        var (min, max, isFound) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), false);
        foreach (var portal in portals)
        {
            if (portal.IfAlive()?.GetComponent<Portal>()?.Hole is not { Enabled: true, SceneObject.ActiveInHierarchy: true } hole)
            {
                continue;
            }

            var (place, bounds) = (hole.Transform.Position, hole.Bounds);
            var (center, extents) = (place + (bounds.Center - place) * scale, bounds.Extents * scale);
            var (before, behind) = ((min, max), 0);
            for (var corner = 0; corner < 8; corner++)
            {
                var sides = new Vector3((corner & 1) == 0 ? -1f : 1f, (corner & 2) == 0 ? -1f : 1f, (corner & 4) == 0 ? -1f : 1f);
                var seen = camera.WorldToViewportPoint(center + extents * sides);
                if (seen.Z <= 0f)
                {
                    behind++;
                }
                else
                {
                    (min, max) = (Vector2.Min(min, seen.XY), Vector2.Max(max, seen.XY));
                }
            }

            if (behind == 8)
            {
                (min, max) = before;
                continue;
            }

            if (behind > 0)
            {
                return null;
            }

            isFound = true;
        }

        return isFound ? Rect.FromCorners(min - new Vector2(PortalShimmerReach), max + new Vector2(PortalShimmerReach)) : null;
    }

    private void RefreshOtherWorldCamera()
    {
        if (OtherWorldCamera is not { } camera || Powers is not { } powers || !ARGB32TEXFORMATRENDERTEXSupported)
        {
            return;
        }

        var reach = DistanceToPortalToEnableOtherWorldCameraX;
        var isNeeded = howManyPortalsAreActiveAndVisibleToCamera > 0
            && powers.getDotValueForCorrectPortals() > minDotValueTargetVPortalFromSource
            && powers.ClosestPortalToCameraSqrDistance() < reach * reach;
        if (isNeeded && !camera.Enabled)
        {
            powers.ShowRTTexture();
        }
        else if (!isNeeded && camera.Enabled)
        {
            powers.HideRTTexture();
        }

        camera.Enabled = isNeeded;
    }
}
