/*
 * Fades a button's images between colour and grey as the derived class's control flag is locked
 * and unlocked. RegisterEvents follows the flag, gives the images one shared material and applies
 * the starting greyness, so an override has to call it. Each matching flag change then sets _goal
 * and starts a fade towards it. SetGreyness writes the field and the material together, so a new
 * fade can begin from the greyness on show.
 */
using Qrv.Engine.Rendering;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>A button of the display that turns grey while its control flag is locked.</summary>
public abstract class GreyingPanelController : ViewAwarePanelController
{
    public float currentMonochromeParam;
    public float monochromeActivationDuration = 0.25f;
    public float monochromeDeActivationDuration = 0.5f;

    /// <summary>The material's number for the greyness, from 0 to 1.</summary>
    public string monochromeParam = "_Monochrome";

    private Material? instanceOfUIMaterialForMonochrome;
    private ShaderId monochromeParamID;
    // Turning grey, and regaining colour: one stops the other.
    private Routine? activeM;
    private Routine? deactiveM;
    private float _goal;

    protected abstract GameControlingFlagsEnum Flag { get; }

    /// <summary>They all get one copy of the first one's material.</summary>
    protected abstract List<Image> GreyingImages { get; }

    public override void RegisterEvents()
    {
        Follow<LogicControllerManager>(
            locks => locks.FlagChanged += UIPowerPanel_FlagChanged, locks => locks.FlagChanged -= UIPowerPanel_FlagChanged);
        monochromeParamID = monochromeParam;
        // An empty list, or a first image without a material, leaves the copy null: greyness is
        // then tracked but not drawn.
        if (GreyingImages is [{ Material: { } material }, ..])
        {
            // A copy keeps the greyness away from whatever else uses the first image's material.
            instanceOfUIMaterialForMonochrome = new Material(material);
            GreyingImages.ForEach(image => image.Material = instanceOfUIMaterialForMonochrome);
        }

        // Setting _goal as well makes OnDisable keep this starting value if no flag change has
        // come yet.
        SetGreyness(_goal = currentMonochromeParam);
        base.RegisterEvents();
    }

    // Hiding the button ends a fade halfway.
    protected override void OnDisable() => SetGreyness(_goal);

    private void UIPowerPanel_FlagChanged(
        GameControlingFlagsEnum flag, LogicControllerManager.Operation operation, GameControlingFlagsEnum mask)
    {
        if (flag != Flag)
        {
            return;
        }

        // Both are stopped because two fades running together would write the same number in turn.
        StopRoutine(activeM);
        StopRoutine(deactiveM);
        (activeM, deactiveM) = (null, null);
        var isLocked = operation == LogicControllerManager.Operation.Lock;
        _goal = isLocked ? 1f : 0f;
        if (SceneObject.ActiveInHierarchy && isLocked)
        {
            activeM = StartRoutine(activateMonochrome());
        }
        else if (SceneObject.ActiveInHierarchy)
        {
            deactiveM = StartRoutine(deactivateMonochrome());
        }
        else
        {
            // With the object inactive there is no fade to watch, so the greyness goes straight to
            // its goal.
            SetGreyness(_goal);
        }
    }

    private IEnumerator<Wait> activateMonochrome() => Fade(currentMonochromeParam, monochromeActivationDuration);

    private IEnumerator<Wait> deactivateMonochrome() => Fade(currentMonochromeParam, monochromeDeActivationDuration);

    /// <summary>
    /// The start is fixed when the fade is made, while _goal is read at each step. An unlock at
    /// greyness 0.4 fades from 0.4 to 0, over the full duration.
    /// </summary>
    private IEnumerator<Wait> Fade(float from, float duration) =>
        InterfaceMotion.Over(duration, t => SetGreyness(Scalar.LerpClamped(from, _goal, t)));

    private void SetGreyness(float greyness)
    {
        currentMonochromeParam = greyness;
        instanceOfUIMaterialForMonochrome?.SetFloat(monochromeParamID, greyness);
    }
}
