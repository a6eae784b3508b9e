/*
 * Runs a tutorial gesture made of two rings and two fingerprints. PlayAnimation switches the
 * object on and starts a named animator state; calls from its clips then start rings and store
 * indexes into GameobjectList. In each late frame the marks with a stored index are moved to where
 * the camera sees their object. StopAnimation ends the rings and switches the object off.
 */
using Qrv.Engine.Animation;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>Acts out a gesture. The clips of the state machine on its object call it to start rings and to pin them to objects.</summary>
public sealed class TutorialHandControll : Component
{
    /// <summary>
    /// Fingerprints are parked here, not disabled, until a clip moves them or pins them to an
    /// object.
    /// </summary>
    private static readonly Vector2 OffScreen = new(0f, -10000f);

    public Canvas? OurCanvas;
    public TutorialRingAnimation? RingAnim1;
    public TutorialRingAnimation? RingAnim2;
    public RectTransform? FingerPrint;
    public RectTransform? FingerPrint2;

    /// <summary>What it can point at, by index.</summary>
    public List<Transform?> GameobjectList = [];

    // Each is the index of the object that something is pinned to, if it is.
    private int? moveRingsOnGOIndex;
    private int? movePrintOnGOIndex;
    /// <summary>
    /// The two second indexes are read only while the matching first one is set.
    /// </summary>
    private int? moveRingsOnGOIndexSecond;
    private int? movePrintOnGOIndexSecond;

    private bool moveRingsOnGO => moveRingsOnGOIndex is not null;

    private bool movePrintOnGO => movePrintOnGOIndex is not null;

    private bool moveRingsOnGOSecond => moveRingsOnGOIndexSecond is not null;

    private bool movePrintOnGOSecond => movePrintOnGOIndexSecond is not null;

    public void PlayAnimation(string name)
    {
        // The object comes on before Play, because StopAnimation leaves it switched off.
        SceneObject.SetActive(true);
        FingerPrint?.AnchoredPosition = OffScreen;
        FingerPrint2?.AnchoredPosition = OffScreen;
        GetComponent<Animator>()?.Play(name);
    }

    public void StopAnimation()
    {
        RingAnim1?.StopRing();
        RingAnim2?.StopRing();
        moveRingsOnGOIndex = movePrintOnGOIndex = null;
        SceneObject.SetActive(false);
    }

    public void StartRing1Anim() => RingAnim1?.StartAnimation();

    public void StartRing2Anim() => RingAnim2?.StartAnimation();

    public void MoveRingsOnGameObject(int index) => moveRingsOnGOIndex = index;

    public void MoveFingerPrintOnGameObject(int index) => movePrintOnGOIndex = index;

    public void MoveRingsOnSecondGameObject(int index) => moveRingsOnGOIndexSecond = index;

    public void MoveFingerSecondPrintOnGameObject(int index) => movePrintOnGOIndexSecond = index;

    protected override void OnLateFrame()
    {
        if (moveRingsOnGO && moveRingsOnGOIndex is { } rings)
        {
            Pin(RingAnim1?.Transform as RectTransform, rings);
            // The second ring shares the first one's object unless it has its own. With a first
            // index of 2 both sit on object 2; a second index of 3 moves the second ring to object
            // 3.
            Pin(RingAnim2?.Transform as RectTransform, moveRingsOnGOSecond ? moveRingsOnGOIndexSecond ?? rings : rings);
        }

        if (movePrintOnGO && movePrintOnGOIndex is { } prints)
        {
            Pin(FingerPrint, prints);
            Pin(FingerPrint2, movePrintOnGOSecond ? movePrintOnGOIndexSecond ?? prints : prints);
        }
    }

    private void Pin(RectTransform? mark, int index)
    {
        // An index outside the list, a negative one included, gives null here, and so does a
        // destroyed object. The mark then keeps its position.
        if (GameobjectList.ElementAtOrDefault(index).IfAlive() is { } target && CameraManager.Instance()?.gameCamera is { } camera)
        {
            // Screen pixels are divided by the canvas scale to get canvas units: at a scale of 2,
            // pixel (960, 540) becomes (480, 270).
            mark?.AnchoredPosition = camera.WorldToScreenPoint(target.Position).XY / (OurCanvas?.ScaleFactor ?? 1f);
        }
    }
}
