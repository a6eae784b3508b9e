/*
 * Shows one sheet with a material for each side, poses it at a given point of a turn and passes
 * the pointer's actions on. Drags and double clicks leave as events that carry the sheet itself,
 * so Kronika can serve many sheets with one set of handlers, and a sheet without subscribers does
 * not react. OnCreate fetches the materials; a texture set before that is dropped.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Engine.Animation;
using Qrv.Engine.Input;
using Qrv.Engine.Physics;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>One leaf of the chronicle.</summary>
public sealed class KronikaPage : BookSheet
{
    public const string LeftToRight = "LeftToRight";
    public const string RightToLeft = "RightToLeft";

    public List<BoxCollider?> pageColliders = [];
    public Animator? pageAnimator;
    public Renderer? rend;
    public int indexFrontMaterial;
    public int indexBackMaterial = 1;

    [NotStored]
    public bool isRegisteredForEvents;

    private Material? front;
    private Material? back;
    private PhaseHolder? phaseHolder;

    public delegate void DiaryPageHandler(KronikaPage page, PointerEvent eventData);

    public event DiaryPageHandler? BeginDrag;

    public event DiaryPageHandler? Drag;

    public event DiaryPageHandler? EndDrag;

    public event DiaryPageHandler? DoubleClick;

    protected override Material? FrontMaterial => front;

    protected override Material? BackMaterial => back;

    /// <summary>
    /// Switches the renderer's object and leaves the colliders' own Enabled flags alone;
    /// activateColliderPage and deactivateColliderPage change those.
    /// </summary>
    public void hidePage() => rend?.SceneObject.SetActive(false);

    public void unhidePage() => rend?.SceneObject.SetActive(true);

    public void activateColliderPage() => pageColliders.ForEach(static collider => collider?.Enabled = true);

    public void deactivateColliderPage() => pageColliders.ForEach(static collider => collider?.Enabled = false);

    public void setTMPLayer() => PutOn(Layers.DEFAULT_LAYER);

    public void setBackAOLayer() => PutOn(Layers.ACTION_OBJECT_LAYER);

    public void playAnimLeftToRight(float phase) => Show(LeftToRight, phase);

    public void playAnimRightToLeft(float phase) => Show(RightToLeft, phase);

    public void setContentDataFrontTexture(Texture texture) => front?.MainTexture = texture;

    public void setContentDataBackTexture(Texture texture) => back?.MainTexture = texture;

    /// <summary>
    /// Takes the last collider that carries a handler, skipping empty entries. Null means that
    /// openPage cannot drag this sheet.
    /// </summary>
    public KronikPageEventsHandler? getPageHandler() =>
        pageColliders.Select(collider => collider?.GetComponent<KronikPageEventsHandler>()).LastOrDefault(handler => handler is not null);

    public override void OnBeginDrag(PointerEvent eventData) => BeginDrag?.Invoke(this, eventData);

    public override void OnDrag(PointerEvent eventData) => Drag?.Invoke(this, eventData);

    public override void OnEndDrag(PointerEvent eventData) => EndDrag?.Invoke(this, eventData);

    public override void ServeDoubleClick(PointerEvent eventData) => DoubleClick?.Invoke(this, eventData);

    protected override void OnCreate() =>
        (front, back, phaseHolder) =
            (rend?.OwnMaterial(indexFrontMaterial), rend?.OwnMaterial(indexBackMaterial), GetComponent<PhaseHolder>());

    /// <summary>
    /// Layers change on the colliders' objects, not on the renderer's unless it shares one with
    /// them.
    /// </summary>
    private void PutOn(string layer) => pageColliders.ForEach(collider => collider?.SceneObject.Layer = LayerMask.LayerOf(layer));

    /// <summary>
    /// Each call plays the state from the given phase, so a drag that keeps calling with a new
    /// phase moves the sheet along with it.
    /// </summary>
    private void Show(string state, float phase)
    {
        phaseHolder?.phase = phase;
        pageAnimator?.Play(state, 0, phase);
    }
}
