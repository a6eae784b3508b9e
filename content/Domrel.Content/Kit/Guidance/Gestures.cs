/*
 * Builds the animated hand on a canvas and appends the calls that play it over an object. AddHand
 * must have run for the scene first: without a hand Demonstrate throws, while PutHandAway leaves
 * the chain as it is. Clips are stored under the names of the Gesture members and played by them,
 * so a new member needs a clip in AddHand. The clips find what they move by path, so Finger and
 * Thumb must match the names given to the prints.
 */
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.Animation;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Content.Kit;

/// <summary>The tutorial's hand.</summary>
public static class Gestures
{
    /// <summary>
    /// Length of each loop. Touches should fall between 0.3 and 2.0, while the finger is fully
    /// visible.
    /// </summary>
    private const float Seconds = 2.4f;
    private const float HandSize = 120f;
    private const string Finger = "Print/Finger";
    private const string Thumb = "Second print/Finger";

    /// <summary>The hand repeats the gesture over the thing until <see cref="GuidanceVerbs.EndTutorial"/>.</summary>
    public static Chain Demonstrate(this Chain chain, Gesture gesture, SceneObject at)
    {
        var hand = HandOf(chain) ?? throw new ContentException($"\"{at.Path}\" is pointed at in a scene that has no display");
        // Taken before adding, so it is the new marker's own position. Removing or reordering
        // entries would make chains written earlier point at the wrong thing.
        var index = hand.GameobjectList.Count;
        // As a child, the marker moves with the thing. With no extent to take a centre from, it
        // sits at the thing's origin.
        hand.GameobjectList.Add(at.Child("Pointed at", Place.Extent(at)?.Center ?? default).Transform);
        return chain.Call(hand, nameof(hand.PlayAnimation), $"{gesture}")
            .Call(hand, nameof(hand.MoveFingerPrintOnGameObject), index).Call(hand, nameof(hand.MoveRingsOnGameObject), index);
    }

    internal static Chain PutHandAway(this Chain chain) => HandOf(chain) is { } hand ? chain.Call(hand, nameof(hand.StopAnimation)) : chain;

    internal static void AddHand(SceneObject canvas)
    {
        var root = canvas.Cover("Gestures");
        root.AddComponent<TutorialHandAnimsRoot>();
        var hand = root.Cover("Tutorial hand");
        hand.Add(new TutorialHandControll
        {
            OurCanvas = canvas.GetComponent<Canvas>(),
            RingAnim1 = Ring("Ring"),
            RingAnim2 = Ring("Second ring"),
            FingerPrint = Print("Print"),
            FingerPrint2 = Print("Second print"),
        });

        const string FirstRing = nameof(TutorialHandControll.StartRing1Anim);
        // Rings start by clip events as the finger lands. A double tap's second landing, at 0.85,
        // uses the other ring and leaves the first to finish.
        hand.Animate(
            Touching(0.6f, 0.8f).Call(0.6f, FirstRing).As(nameof(Gesture.Tap)),
            Touching(0.6f, 0.7f, 0.85f, 0.95f).Call(0.6f, FirstRing).Call(0.85f, nameof(TutorialHandControll.StartRing2Anim))
                .As(nameof(Gesture.DoubleTap)),
            Touching(0.5f, 1.9f).Call(0.5f, FirstRing).Call(1.2f, FirstRing).As(nameof(Gesture.Hold)),
            Stroke(t => new Vector2(150f - 300f * t, 0f)).As(nameof(Gesture.Swipe)),
            Stroke(t => new Vector2(0f, -170f * t)).As(nameof(Gesture.PullDown)),
            Stroke(t => Pen.OnScale(90f, 200f * t - 40f)).As(nameof(Gesture.Turn)),
            Stroke(t => new Vector2(150f - 100f * t, 60f - 40f * t), mirrored: true).As(nameof(Gesture.Pinch)));
        // The graphs call the hand by id, so it has to register before it goes inactive.
        hand.StartHidden();

        TutorialRingAnimation Ring(string name) => hand.Area(name, Anchor.BottomLeft, 0f, 0f, 170f, 170f).Shows(Icons.Ripple[0]).SceneObject
            .Add(new TutorialRingAnimation { SpriteList = [.. Icons.Ripple], FPS = 24f });

        RectTransform Print(string name)
        {
            // The control gets this outer area, while the clips move the finger inside it, so
            // placing and stroke add up. The picture hangs 50.4 lower (120 × 0.42), which brings
            // its upper part to the point.
            var print = hand.Area(name, Anchor.BottomLeft, 0f, 0f, 0f, 0f);
            var finger = print.Area("Finger", 0f);
            finger.Add(new CanvasGroup { Alpha = 0f });
            finger.Area("Hand", HandSize, y: -HandSize * 0.42f).Shows(Icons.Hand);
            return print.RectTransform();
        }
    }

    /// <summary>
    /// Includes inactive objects because the hand starts hidden. A handler outside a scene gives
    /// null.
    /// </summary>
    private static TutorialHandControll? HandOf(Chain chain) =>
        chain.Script.Handler.SceneObject.Scene?.FindComponents<TutorialHandControll>(includeInactive: true).FirstOrDefault();

    /// <summary>The finger comes down and lifts at these times, in pairs.</summary>
    private static AnimationClip Touching(params float[] times) =>
        Pressing(times, withThumb: false).Drive(Finger, Fades.Offset, (0f, Vector3.Zero));

    private static AnimationClip Pressing(float[] times, bool withThumb)
    {
        const float Quick = 0.06f;
        Vector3 lifted = new(1.15f), down = new(0.95f);
        // Even entries land and odd ones lift: 0.6 and 0.8 give lifted at 0.54, down from 0.6 to
        // 0.8, lifted at 0.86. A lift and the next landing need more than 0.12 between them to
        // keep the keys in order.
        var clip = Clips.Loop(Seconds).Drive(Finger, ClipTrack.Scale, [.. times.SelectMany((time, i) => i % 2 == 0
            ? new[] { (time - Quick, lifted), (time, down) }
            : [(time, down), (time + Quick, lifted)])]);
        // An unwanted thumb is driven at alpha 0 rather than left out, which hides one still
        // showing from a pinch.
        foreach (var (finger, alpha) in new[] { (Finger, 1f), (Thumb, withThumb ? 1f : 0f) })
        {
            // Faded out by 2.3, so the jump back to the loop's start is not seen.
            clip.Drive(finger, Fades.Alpha, (0f, 0f), (0.3f, alpha), (Seconds - 0.4f, alpha), (Seconds - 0.1f, 0f));
        }

        return clip;
    }

    /// <summary>A drag along a path, from 0 to 1. Mirrored, a second hand does the opposite.</summary>
    private static AnimationClip Stroke(Func<float, Vector2> path, bool mirrored = false)
    {
        const float Start = 0.5f, End = 1.8f;
        const int Steps = 32;
        // Times are even but positions eased: t = 0.25 falls at 0.825 seconds, with the path only
        // at 0.156. The 33 keys let a curved path such as Turn's keep its shape.
        var keys = Enumerable.Range(0, Steps + 1).Select(i => (float)i / Steps)
            .Select(t => (Time: Scalar.LerpClamped(Start, End, t), At: path(Scalar.SmoothStep(0f, 1f, t)).WithZ(0f))).ToArray();
        // In a pinch the finger goes from (150, 60) to (50, 20) and the thumb from (-150, -60) to
        // (-50, -20).
        return Pressing([Start, End], mirrored).Drive(Finger, Fades.Offset, keys)
            .Drive(Thumb, Fades.Offset, Array.ConvertAll(keys, key => (key.Time, -key.At)));
    }
}
