/*
 * Decides where the picture goes and readies the engine's player for it. Play calls
 * PrepareVideoPlayer, which finds the target, copies the settings to the player and, for a mesh or
 * an image, gives the target a material that shows a render texture. In the camera modes, the
 * player draws to the camera's near or far plane and no material is made. The material and the
 * texture are kept between plays and destroyed in OnDestroy.
 */
using Qrv.Engine.Rendering;
using Qrv.Engine.UI;
using Qrv.Engine.Video;

namespace Qrv.Domrel.Core.CustomBehaviour;

public sealed partial class DomrelVideoPlayer
{
    private const string OVERRIDED_TEXTURE_NAME = "_MainTex";
    private const string OVERRIDED_TEXTURE_NAME_UI = "_MovieTexture";
    private const string VIDEOMATERIAL_MESH_SHADER = "Unlit/Texture";
    private const string VIDEOMATERIAL_MESH_SHADER_TRANSPARENT = "Qrv_DRQV2/Effects/[ETV]TransparentVideo";
    private const string VIDEOMATERIAL_UI_SHADER = "Qrv_DRQV2/Faking/[UIMV]UI_MovieTexture";

    private Component? videoTarget;
    private Material? videoMaterial;
    private RenderTexture? renderTexture;

    /// <summary>
    /// Looks again on each play, so a game camera that was replaced in between is picked up. A
    /// missing target is logged and left null for the caller to judge.
    /// </summary>
    private void FindVideoTarget()
    {
        (videoTarget, var complaint) = RenderMode switch
        {
            DomrelVideoRenderMode.MeshMaterialOverride => ((Component?)GetComponent<Renderer>(), "nenasiel Renderer komponent gameObjektu"),
            DomrelVideoRenderMode.UIMaterialOverride => (GetComponent<Image>(), "nenasiel Image komponent gameObjektu"),
            _ => (CameraManager.Instance(suppressError: true)?.gameCamera, "neziskany Camera komponent"),
        };
        if (videoTarget is null)
        {
            Logging.Log_Error($"Mod {RenderMode} {complaint}.");
        }
    }

    /// <summary>False if there is nothing to put the picture on. With no camera, it still runs its course.</summary>
    private bool PrepareVideoPlayer(VideoPlayer player, VideoClip clip)
    {
        // Comes first, as the camera, the materials and the result below all read videoTarget.
        FindVideoTarget();
        (player.PlaysOnActivation, player.Fit, player.Loops, player.Clip) = (false, AspectRatio, IsInLoop, clip);
        player.Camera = videoTarget as Camera;
        // Both material modes come out as Texture: the player fills the render texture and the
        // material shows it.
        player.Target = RenderMode switch
        {
            DomrelVideoRenderMode.CameraFarPlane => VideoTarget.FarPlane,
            DomrelVideoRenderMode.CameraNearPlane => VideoTarget.NearPlane,
            _ => VideoTarget.Texture,
        };
        (videoTarget as Renderer)?.Material =
            CreateVideoMaterial(
                "VideoMaterialMesh", IsTransparent ? VIDEOMATERIAL_MESH_SHADER_TRANSPARENT : VIDEOMATERIAL_MESH_SHADER, clip);
        (videoTarget as Image)?.Material = CreateVideoMaterial("VideoMaterialUI", VIDEOMATERIAL_UI_SHADER, clip);
        // With MeshMaterialOverride and no Renderer, this is false and Play starts nothing. With
        // CameraFarPlane and no camera, it is true, so the end signal can still come.
        return videoTarget is not null || player.Target != VideoTarget.Texture;
    }

    // Made once: a later clip of another size is scaled to the first one's texture.
    private Material CreateVideoMaterial(string materialName, string shaderName, VideoClip clip)
    {
        // An unknown shader name falls back to the unlit shader. Since the material is kept, a
        // change of IsTransparent after the first play has no effect.
        videoMaterial ??= new Material(Shader.Find(shaderName) ?? Shader.Unlit);
        // Assigned on each play, because Stop takes the texture off the player.
        FindVideoPlayer().Texture = renderTexture ??= new RenderTexture(clip.Width, clip.Height);
        videoMaterial.Name = materialName;
        videoMaterial.SetTexture(videoTarget is Image ? OVERRIDED_TEXTURE_NAME_UI : OVERRIDED_TEXTURE_NAME, renderTexture);
        return videoMaterial;
    }
}
