/*
 * Keeps the look of the game camera's two effects and the focal point in step with the stage.
 * PostProcess reads and writes both effects as one value. A stage's module can be applied at once,
 * or a transition module can be set, whose values StepPostProcessBlend then writes at each call
 * until the blend is over. The focal point hangs on the stage, or is placed in the world by the
 * blend.
 */
using Qrv.Domrel.Core.Cameras;
using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Managers;

public sealed partial class CameraManager
{
    public TheDomrelPostEffect? DomrelPostEffect { get; private set; }

    public TheDomrelEffect? DomrelEffect { get; private set; }

    /// <summary>Where the picture is sharp. It is made again if the object that it was attached to took it along.</summary>
    public SceneObject FocalPoint => field = field.IfAlive() ?? SceneObject.CreateChild("FocalPoint");

    public BaseTransitionPostProcessModule? TransitionPostProcessModule { get; private set; }

    /// <summary>What the two effects of the game camera show now.</summary>
    public PostProcessValues PostProcess
    {
        // Reading needs both effects and gives default if either is missing, while writing sets
        // whichever is there.
        get => DomrelPostEffect is { } post && DomrelEffect is { } fog
            ? new(post.DOF_Spread, post.DOF_Strength, post.BLOOM_Strength, post.CC_Strength,
                fog.FOG_Strength, fog.FOG_MinDistance, fog.FOG_MaxDistance, fog.FOG_Color)
            : default;
        private set
        {
            if (DomrelPostEffect is { } post)
            {
                (post.DOF_Spread, post.DOF_Strength) = (value.DofSpread, value.DofStrength);
                (post.BLOOM_Strength, post.CC_Strength) = (value.BloomStrength, value.CcStrength);
            }

            if (DomrelEffect is { } fog)
            {
                (fog.FOG_Strength, fog.FOG_Color) = (value.FogStrength, value.FogColor);
                (fog.FOG_MinDistance, fog.FOG_MaxDistance) = (value.FogMinDistance, value.FogMaxDistance);
            }
        }
    }

    /// <summary>
    /// Null drops a running blend and leaves the values where it had brought them.
    /// </summary>
    public void SetTransitionPostProcessModule(BaseTransitionPostProcessModule? module) => TransitionPostProcessModule = module;

    /// <summary>A running blend goes on, and overwrites these values.</summary>
    public void ApplyInstantPostProcessingFromModule(StagePostProcessModule? module)
    {
        if (module is not null)
        {
            // The type and the lookup texture are set on their own, as PostProcess does not carry
            // them.
            SetDOFType(module.DOFType);
            SetCCLookUpTexture(module.CCLookUpTexture);
            PostProcess = module.Values;
        }
    }

    /// <summary>
    /// Falls back to the stage's own transform when its module names no focal point.
    /// </summary>
    public void FinishPostProcessingInStageControl(StageControl stage) =>
        FocalPointSetParentAndResetLocal(stage.ControledStage?.StagePostProcessModule?.DOFFocalPoint.Find<Transform>() ?? stage.Transform);

    public void FocalPointSetParentAndResetLocal(Transform parent)
    {
        FocalPoint.Transform.SetParent(parent);
        // Zeroed after the change of parent, because a local position is measured from the parent
        // in force.
        FocalPoint.Transform.LocalPosition = Vector3.Zero;
    }

    public void DeAttachFocalPoint() => FocalPoint.Transform.SetParent(null);

    public void SetCCLookUpTexture(Texture2D? lut) => DomrelPostEffect?.SetLUT(lut);

    public void SetDOFType(TheDomrelPostEffect.DOFType t) => DomrelPostEffect?.DOF_Type = t;

    public void refreshDOFEffects()
    {
        // Puts back depth of field only; bloom, fog and color stay as they are. Nothing happens
        // without a current stage that has a module.
        if (_stages?.GetCurrentStageControl()?.ControledStage?.StagePostProcessModule is { } look && DomrelPostEffect is { } post)
        {
            (post.DOF_Spread, post.DOF_Strength, post.DOF_Type) = (look.DOFSpread, look.DOFStrength, look.DOFType);
        }
    }

    // A blend that is longer than the camera's move runs on after it.
    private void StepPostProcessBlend()
    {
        if (TransitionPostProcessModule is not { } blend)
        {
            return;
        }

        PostProcess = blend.UpdateTransition(TransitionStep, out var focus);
        FocalPoint.Transform.Position = focus;
        // Checked after the values are written, so the last step of the blend still shows. Either
        // end finishes it, whichever way the phase runs.
        if (blend.TransitionPhase01 is <= 0f or >= 1f)
        {
            TransitionPostProcessModule = null;
        }
    }
}
