/*
 * Builds a small mouse out of shapes under a holder object, gives it a looping running clip, and
 * hands both to a CritterAnimation. Mouse makes the model, then calls Run once per path to turn
 * its points into a spline with its own timing. An empty list of paths leaves the component with
 * no runs to choose from.
 */
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Engine.Animation;
using Qrv.Engine.Splines;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Kit;

/// <summary>What still lives in the works.</summary>
public static class Critters
{
    private const float MouseSpeed = 0.9f;

    private static readonly Color Fur = Color.FromRgb(0x7A6A5C);
    private static readonly Color Skin = Color.FromRgb(0xC99A8C);

    /// <summary>A mouse that now and then scurries along one of these paths of the holder's space, and stops halfway to sniff.</summary>
    public static CritterAnimation Mouse(this SceneObject holder, params Vector3[][] paths)
    {
        var home = holder.Child("Mouse");
        var mouse = home.Child("Animal");
        var body = mouse.Moving("Body", Turning((0f, -0.05f), (0.024f, -0.03f), (0.022f, 0.01f), (0.013f, 0.04f), (0f, 0.065f)).Lying().Of(Cloth).Tinted(Fur)
            + (Disc(0.01f, 0.003f).At(0.013f, 0.02f, 0.03f).BothSides() + Ball(0.004f).At(0f, 0f, 0.064f)).Of(Leather).Tinted(Skin), Vector3.Up * 0.024f);
        body.Moving("Tail", Bent(0.0025f, Vector3.Zero, new(0.008f, -0.012f, -0.04f), new(-0.008f, -0.016f, -0.09f)).Of(Leather).Tinted(Skin), Vector3.Back * 0.045f);
        // The clip finds its targets by child name, so "Body" and "Body/Tail" must match the names
        // given above. First and last keys are equal, and 0.024 is the body's resting height, so
        // the loop closes without a jump.
        var gait = mouse.Animate(Clips.Loop(0.2f).Drive("Body", ClipTrack.Position, (0f, Vector3.Up * 0.024f), (0.1f, Vector3.Up * 0.032f), (0.2f, Vector3.Up * 0.024f))
            .Turn("Body/Tail", (0f, Vector3.Up * 14f), (0.1f, Vector3.Down * 14f), (0.2f, Vector3.Up * 14f)).As("Running"));
        // Only the animal is hidden; the component sits on its parent, which stays active.
        mouse.SetActive(false);
        return home.Add(new CritterAnimation
        {
            objectRoot = mouse.Transform,
            objectAnimator = gait,
            PauseMin = 6f,
            PauseMax = 20f,
            possibleAnimations = [.. paths.Select(path => Run(home.Child("Path").AddComponent<Spline>(), path))],
        });
    }

    private static CritterAnimation.CritAnimationProfile Run(Spline spline, Vector3[] path)
    {
        // Points come in the spline object's local space, but AddPoint is given world positions.
        Array.ForEach(path, point => spline.AddPoint(spline.Transform.TransformPoint(point)));
        spline.Smooth();
        // A path 2.7 long takes 2.7 / 0.9 + 1.2 = 4.2. Distance stays at 0.5 between keys 0.35 and
        // 0.62, and the gait slows to a tenth just inside that span, so the legs don't run on the
        // spot.
        return new CritterAnimation.CritAnimationProfile
        {
            crv = spline,
            duration = spline.Length / MouseSpeed + 1.2f,
            distanceMod = new Curve(new Keyframe(0f, 0f, OutTangent: 1.5f), new Keyframe(0.35f, 0.5f), new Keyframe(0.62f, 0.5f), new Keyframe(1f, 1f, 1.5f)),
            animSpeedMod = new Curve(new Keyframe(0.3f, 1f), new Keyframe(0.36f, 0.1f), new Keyframe(0.6f, 0.1f), new Keyframe(0.66f, 1f)),
        };
    }
}
