using Qrv.Domrel.Core.Cameras;
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Engine.Particles;
using Qrv.Engine.Rendering;
using Qrv.General.Tools;

namespace Qrv.Domrel.Playthrough;

/// <summary>The lamp-maker's bay: each button is seen to change what it names, and the lights that follow things follow them.</summary>
internal sealed partial class WorkshopWalkthrough
{
    private static readonly ShaderId ThroughLight = "_SSSLightPositionAndRadius";
    private static readonly ShaderId ThroughBody = "sssDymmyHeadPositionAndRadius";

    private void WorkLamps()
    {
        Player.GoTo("Lamps");
        var (bust, candle) = (Find("Bust"), Find("Taper"));
        Expect(() => bust.GetComponent<LightMapScaleByDistance>() is not null && candle.GetComponent<CopyRendererValues>() is not null, seconds: 0);
        Expect(() => Near(Through(ThroughBody), Find("Head").Position) && BustGlass()?.GetVector(ThroughBody).W == 0.07f,
            what: "the bust is measured about its head");
        var lit = candle.LocalPosition.X;
        Player.Click("Candle");
        Expect(() => Near(Through(ThroughLight), Find("Flame").Position) && candle.LocalPosition.X < lit - 0.1f, what: "the light through the bust follows the candle");
        Expect(() => Core.Managers.CameraManager.Instance()?.GameCamera is { } camera
            && Near(Find("Shoulder lamp").Position, camera.Transform.Position + new Vector3(0.6f, 0.4f, -0.2f)), what: "the shoulder lamp keeps by the eye");

        Player.Click("Shade");
        Expect(() => Find("Lamp shade").GetComponent<MeshRenderer>()?.Enabled == false, what: "the shade is taken off");
        Player.Click("Blow");
        Expect(() => Find("Blown bulb").GetComponent<SkinnedMeshRenderer>()?.GetBlendShapeWeight(0) == 1f, what: "the bulb is blown");
        Player.Click("Far");
        Expect(() => Find("Model lamp").GetComponent<LodGroup>()?.Levels[0].ScreenHeight == 0.6f, what: "the lamp is seen as from afar");
        Player.Click("Cabinet");
        Expect(() => Find("Glass cabinet").GetComponent<OcclusionPortal>()?.IsOpen == false, what: "the cabinet's doorway closes");
        Player.Click("Sparks");
        Expect(() => Find("Spark jet").GetComponent<ParticleSystem>() is { Prewarm: true, Particles.Length: > 20 }, seconds: 0.5, "the sparks begin in full");
        Game.Shot("Lamps lit");

        var (shutter, flame) = (Find("Shutter"), Find("Night-light"));
        var open = shutter.LocalPosition;
        Player.Click("Dusk");
        Expect(() => shutter.LocalPosition.Y < open.Y - 0.15f && !flame.SceneObject.ActiveSelf, what: "dusk shutters the window and puts out the night-light");
        var window = Find("Little window");
        Expect(() => WindowMatrix(window) != window.WorldToLocal, seconds: 0, "the window's material does not know where it is");
        Player.Click("Window");
        Expect(() => WindowMatrix(window) == window.WorldToLocal, what: "the window's material is told where it is");

        Player.Click("Clear");
        Expect(() => Find("Dust sheet").GetComponent<MeshRenderer>()?.ForcedOff == true && Spare()?.ForcedOff == true,
            what: "the dust sheet is cleared, and the shelf stands empty");
        Player.Click("Stock");
        Expect(() => Spare()?.ForcedOff == false, what: "the stock comes in");
        Player.Click("Work light");
        Expect(() => Find("Work lamp").GetComponent<DevelopLighting>()?.DirLightFromCamera is { Intensity: > 0f }, what: "the work light is on");
        Game.Shot("Lamps worked");
        Player.GoBack();
    }

    private static Matrix4x4? WindowMatrix(Transform window) => window.GetComponent<WindowMatrixSetter>()?.material?.GetMatrix("_WindowMatrix");

    private Material? BustGlass() => Find("Bust").GetComponent<MeshRenderer>()?.Materials[0];

    private Vector3 Through(ShaderId property) => BustGlass()?.GetVector(property) is { } value ? new Vector3(value.X, value.Y, value.Z) : default;

    private MeshRenderer? Spare() => Find("Spare bulb 1").GetComponent<MeshRenderer>();

    private static bool Near(Vector3 one, Vector3 other) => Vector3.Distance(one, other) < 0.001f;
}
