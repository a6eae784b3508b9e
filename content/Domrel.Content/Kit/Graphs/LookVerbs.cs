using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Tools;
using static Qrv.Domrel.Core.Graphs.Logic.ParticleSystemManipulation;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Changing how things look and how they are lit.</summary>
public static class LookVerbs
{
    /// <summary>Fades a colour of this object alone. "_EmissionColor" makes a surface that has a glow brighter or darker.</summary>
    public static Chain Tint(this Chain chain, Target thing, Color to, float seconds = 0f, string property = "_Color", int slot = 0) =>
        chain.Then(new MaterialSetColor
        {
            objectIDWithRenderer = thing.Id,
            materialIndex = slot,
            useSharedMaterial = false,
            propertyName = property,
            finalValue = to,
            NodeDuration = seconds,
        });

    /// <summary>For a surface that was made with a glow, if only a black one.</summary>
    public static Chain Glow(this Chain chain, Target thing, Color to, float seconds = 0f, int slot = 0) =>
        chain.Tint(thing, to, seconds, "_EmissionColor", slot);

    /// <summary>Fades a number in the material of this object alone.</summary>
    public static Chain Shade(this Chain chain, Target thing, string property, float to, float seconds = 0f, int slot = 0) =>
        chain.Then(new MaterialSetFloat
        {
            objectIDWithRenderer = thing.Id,
            materialIndex = slot,
            useSharedMaterial = false,
            propertyName = property,
            finalValue = to,
            NodeDuration = seconds,
        });

    /// <summary>Starts the particle systems on and below those objects.</summary>
    public static Chain Emit(this Chain chain, params IEnumerable<Target> emitters) =>
        chain.Particles(ParticleSystemManipulationOperationEnum.Play, emitters);

    public static Chain StopEmitting(this Chain chain, params IEnumerable<Target> emitters) =>
        chain.Particles(ParticleSystemManipulationOperationEnum.Stop, emitters);

    public static Chain Dim(this Chain chain, LightForCore light, float intensity, float seconds = 0f, Color? color = null) =>
        chain.Then(new LightDRQAnimateParams
        {
            lightDRQObjectID = light.Id(),
            includeIntensity = true,
            lightIntensity = intensity,
            includeColor = color is not null,
            lightColor = color ?? Color.White,
            NodeDuration = seconds,
        });

    /// <summary>To one of the states of <see cref="SceneLight"/>.</summary>
    public static Chain Relight(this Chain chain, StoredLightmapDataWrapperSO state, float seconds = 0f) => chain.Then(seconds > 0f
        ? new LightmapBlending { storedLightmapDataWrapperSO = state, NodeDuration = seconds }
        : new SwitcherLightMappingLogicNode { storedLightmapDataWrapperSO = state });

    /// <summary>Puts this surface in the first slot of the object's renderer, for all that share its material.</summary>
    public static Chain Repaint(this Chain chain, Target thing, Surface to) =>
        chain.Then(new MaterialChange { sourceRendererID = thing.Id, materialToSet = to.Material });

    /// <summary>Draws the object's mesh or stops drawing it, while the object itself runs on.</summary>
    public static Chain ShowMesh(this Chain chain, Target thing, bool shown = true) =>
        chain.Then(new EnableMesh { aoID = thing.Id, typeRenderer = EnableMesh.TypeRenderer.MeshRenderer, enable = shown });

    /// <summary>Brings the camera's fog to these, and waits for it. The fog begins and is full at the range's ends, in metres.</summary>
    public static Chain Fog(this Chain chain, float strength, Color color, (float From, float To) range, float seconds) =>
        chain.Then(new CameraFOG
        {
            fogStrength = strength,
            fogColor = color,
            fogMinDist = range.From,
            fogMaxDist = range.To,
            duration = seconds,
            NodeDuration = seconds,
        });

    /// <summary>Brings the glow about bright things to this strength, and waits for it.</summary>
    public static Chain Bloom(this Chain chain, float strength, float seconds) =>
        chain.Then(new CameraBLOOM { bloomStrength = strength, phaseCurve = Curve.EaseInOut(), duration = seconds, NodeDuration = seconds });

    /// <summary>Blurs what lies behind the stage's focus, from 0 (sharp) to 1, and waits for it. Spread is in metres.</summary>
    public static Chain Blur(this Chain chain, float strength, float spread, float seconds) =>
        chain.Then(new CameraDOF
        {
            dofStrength = strength,
            dofSpread = spread,
            phaseCurve = Curve.EaseInOut(),
            duration = seconds,
            NodeDuration = seconds,
        });

    private static Chain Particles(this Chain chain, ParticleSystemManipulationOperationEnum operation, IEnumerable<Target> emitters) =>
        chain.Then(
            new ParticleSystemManipulation { operation = operation, lookIntoChildren = true, listOfIDObjects = Target.List(emitters) });
}
