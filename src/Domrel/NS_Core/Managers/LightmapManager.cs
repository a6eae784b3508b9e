using Qrv.Domrel.Tools;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Switches the scene's baked lighting, at once or by a blend in the shaders.</summary>
public sealed class LightmapManager : MonoSingleton<LightmapManager>
{
    public const string K_LIGHTMAP_BLENDING = "LIGHTMAP_BLENDING";

    private static readonly ShaderId BlendPhase = "_LightmapBlendPhase";
    private static readonly ShaderId LightmapFrom = "_LightmapFrom";

    public StoredLightmapDataWrapperSO? currentLMData;

    public void InstantLMSwitchTo(StoredLightmapDataWrapperSO? lmData, bool loadTextures, bool loadLightProbes)
    {
        currentLMData = lmData;
        SwitchLightmapDataTo(lmData, loadTextures, loadLightProbes);
    }

    /// <summary>The new lightmaps become the scene's own at once; the shaders show the old ones while the phase is 0.</summary>
    public void StartBlendingTo(StoredLightmapDataWrapperSO? lmData, bool loadLightProbes)
    {
        SetBlendPhase(0f);
        if (currentLMData?.StoredLightmapData is { } old)
        {
            PrepareLightmapBlendingFromTexture(old);
        }

        InstantLMSwitchTo(lmData, loadTextures: true, loadLightProbes);
        Shader.Globals.SetKeyword(K_LIGHTMAP_BLENDING, true);
    }

    public void SetBlendPhase(float phase) => Shader.Globals.SetFloat(BlendPhase, phase);

    public void UpdateBlendingPhase(float phase) => SetBlendPhase(phase);

    public void EndBlending() => Shader.Globals.SetKeyword(K_LIGHTMAP_BLENDING, false);

    // Global keywords outlive scenes: a blend that a scene change cuts short must not go on in the next.
    protected override void OnDestroy()
    {
        EndBlending();
        base.OnDestroy();
    }

    private static void SwitchLightmapDataTo(StoredLightmapDataWrapperSO? lmData, bool loadTextures, bool loadLightProbes)
    {
        if (lmData?.StoredLightmapData is not { } state)
        {
            EngineLog.Error(lmData is null
                ? "SwitchLightmapDataTo StoredLightmapDataWrapperSO is null!"
                : "SwitchLightmapDataTo lmData.StoredLightmapData is null!");
            return;
        }

        if (loadTextures)
        {
            state.LoadLightmaps();
        }

        if (loadLightProbes)
        {
            state.LoadProbes();
        }

        lmData.LightmapScenarioSO?.ApplyLightmapScenario();
    }

    private static void PrepareLightmapBlendingFromTexture(StoredLighting state)
    {
        foreach (var baked in SceneManager.FindComponents<BakedRenderer>())
        {
            if (state.LightmapOf(baked) is { } lightmap)
            {
                baked.GetComponent<MeshRenderer>()?.Materials.ForEach(material => material?.SetTexture(LightmapFrom, lightmap));
            }
        }
    }
}
