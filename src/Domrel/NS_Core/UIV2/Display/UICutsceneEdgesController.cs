/*
 * Slides a right and a left edge in when UIManager announces a cutscene and out when it ends.
 * Showing first lays out the black panels and activates the edges, then runs the phase from 0,
 * fully outside, to 1, in place. Hiding runs the same movement backwards and deactivates the edges
 * last. The distances come from BarWidth, which is read from the current layout at each use.
 */
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>On a wide screen, slides two edges in during a cutscene and blacks out what lies beyond 16:9.</summary>
public sealed class UICutsceneEdgesController : Component
{
    /// <summary>A hair under 16:9.</summary>
    private const float NarrowestScreen = 1.7776778f;

    public Curve ShowCutsceneEdgesCurve = Curve.EaseInOut();
    public Curve HideCutsceneEdgesCurve = Curve.EaseInOut();
    public float ShowDuration = 1f;
    public float HideDuration = 1f;

    /// <summary>The 16:9 area within the screen.</summary>
    public RectTransform? AspectFitter;
    public RectTransform? RightEdge;
    public RectTransform? LeftEdge;
    public RectTransform? RightEdgeBlack;
    public RectTransform? LeftEdgeBlack;

    /// <summary>
    /// Half the width that the area leaves free: a screen 2400 wide around an area of 1920 gives
    /// 240. Without the area, or a rectangle as its parent, it is 0.
    /// </summary>
    private float BarWidth => AspectFitter is { Parent: RectTransform screen } area ? MathF.Abs(screen.Size.X - area.Size.X) / 2f : 0f;

    public void SetCorrectTransforms()
    {
        RightEdgeBlack?.AnchoredPosition = new Vector2(RightEdge?.SizeDelta.X ?? 0f, 0f);
        // The minus works on the nullable width, so a missing edge still gives 0.
        LeftEdgeBlack?.AnchoredPosition = new Vector2(-LeftEdge?.SizeDelta.X ?? 0f, 0f);
        RightEdgeBlack?.SizeDelta = new Vector2(BarWidth, 0f);
        LeftEdgeBlack?.SizeDelta = new Vector2(BarWidth, 0f);
    }

    public void RefreshGraphicsShowing(float phase)
    {
        // With a bar of 240 and an edge of 100, phase 0 gives 340, phase 0.5 gives 170 and phase 1
        // gives 0. The right edge's width serves both sides, and the clamp holds back a curve that
        // leaves 0 to 1.
        var outwards = Scalar.LerpClamped(BarWidth + (RightEdge?.SizeDelta.X ?? 0f), 0f, phase);
        RightEdge?.AnchoredPosition = new Vector2(outwards, 0f);
        LeftEdge?.AnchoredPosition = new Vector2(-outwards, 0f);
    }

    public void RefreshGraphicsHiding(float phase) => RefreshGraphicsShowing(1f - phase);

    protected override void OnCreate()
    {
        UIManager.Instance(suppressError: true)?.CutsceneEdges += OnUICutsceneEdgesController_CutsceneEdges;
        ShowEdges(false);
    }

    // A slide that is under way gives way: else its end would hide the edges of the next cutscene.
    private void OnUICutsceneEdgesController_CutsceneEdges(bool active)
    {
        // Only showing depends on the screen's shape; hiding has to work at any ratio. The cast
        // avoids whole-number division: 1920 by 1080 gives about 1.7778 and passes, 1280 by 800
        // gives 1.6 and does not.
        if (SceneObject.ActiveInHierarchy && (!active || (float)Screen.Width / Screen.Height > NarrowestScreen))
        {
            StopAllRoutines();
            // The new slide starts from its own first phase, not from where the stopped one left
            // the edges.
            StartRoutine(active ? ShowEdgesCoroutine() : HideEdgesCoroutine());
        }
    }

    private IEnumerator<Wait> ShowEdgesCoroutine()
    {
        SetCorrectTransforms();
        ShowEdges(true);
        yield return Wait.For(InterfaceMotion.Over(ShowDuration, part => RefreshGraphicsShowing(ShowCutsceneEdgesCurve.Evaluate(part))));
    }

    private IEnumerator<Wait> HideEdgesCoroutine()
    {
        yield return Wait.For(InterfaceMotion.Over(HideDuration, part => RefreshGraphicsHiding(HideCutsceneEdgesCurve.Evaluate(part))));
        // This waits for the slide to finish, as deactivating the edges sooner would cut the
        // movement off.
        ShowEdges(false);
    }

    private void ShowEdges(bool shown)
    {
        RightEdge?.SceneObject.SetActive(shown);
        LeftEdge?.SceneObject.SetActive(shown);
    }
}
