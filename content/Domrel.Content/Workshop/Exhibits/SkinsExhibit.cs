/*
 * Shows three ways of moving a shape: a reed swayed by a looping clip on its bones, a bellows
 * squeezed by a blend shape, and a ball sent along a closed spline by a button. The reed runs by
 * itself, while the bellows clip stands still until a slider sets its time. The spline must be
 * complete and smoothed before the line and the ball's starting place are read from it.
 */
using Qrv.Engine.Animation;
using Qrv.Engine.Rendering;
using Qrv.Engine.Splines;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>A reed that bends with its bones, a bellows with a blend shape, and a ball that rides a spline drawn as a line.</summary>
internal sealed class SkinsExhibit() : Exhibit("Skins and splines")
{
    public override void Build(Bay bay)
    {
        BuildReed(
            bay.Bench.Fixed("Vice", Block(0.16f, 0.05f, 0.16f).Of(Iron), new Vector3(-0.78f, 0f, 0.1f)).Child("Reed", Vector3.Up * 0.05f));
        BuildBellows(bay);

        var path = bay.Bench.Child("Orbit", new Vector3(0.55f, 0.32f, 0.1f)).Add(new Spline { IsClosed = true });
        // Six points, 60 degrees apart, lie on an oval of 0.3 by 0.21 and alternate between 0.1
        // above and below its centre. The count must be even, or two neighbours at the seam would
        // have the same height. AddPoint is given world positions, hence the transform.
        for (var i = 0; i < 6; i++)
        {
            var round = Outline.Polar(0.3f, 60f * i);
            path.AddPoint(path.Transform.TransformPoint(new Vector3(round.X, i % 2 == 0 ? 0.1f : -0.1f, round.Y * 0.7f)));
        }

        path.Smooth();
        bay.Bench.Fixed("Stand", Cylinder(0.1f, 0.025f).Of(
            DarkWood) + (Cylinder(0.01f, 0.3f) + Ball(0.06f).At(0f, 0.32f, 0f)).Of(Brass), path.Transform.LocalPosition with { Y = 0f });
        // The 73 samples run from 0/72 to 72/72, and the last meets the first on the closed path,
        // so the line has no gap.
        path.SceneObject.Add(new LineRenderer
        {
            Points = [.. Enumerable.Range(0, 73).Select(i => path.PositionAt(i / 72f))],
            Width = 0.006f,
            Color = new Color(1f, 0.8f, 0.45f),
            Materials = [new Material(Shader.Blended)],
        });
        var moon = bay.Bench.Moving("Moon", Ball(0.03f).Of(Steel));
        moon.Transform.Position = path.PositionAt(0f);
        bay.When(bay.DeskButton("Orbit button", 0.55f, "Orbit").Clicked).Play(Sounds.Mechanism, moon).MoveAlong(moon, path, seconds: 2.4f);
    }

    private static void BuildReed(SceneObject reed)
    {
        const int Bones = 6;
        const float Height = 0.55f;
        // Rings alternate between wide and narrow and taper by 0.0008 each; the last has radius 0,
        // which closes the tip.
        var shape = Lathe(
            [.. Enumerable.Range(0, 23).Select(i => (i == 22 ? 0f : (i % 2 == 0 ? 0.034f : 0.027f) - (0.0008f * i), Height * i / 22f))]);
        var bones = reed.Boned(shape.Of(Copper), Vector3.Up * Height, Bones);
        var (sway, path) = (Clips.Loop(2.4f), bones[0].Name);
        // Each bone is hung on the one before, and the clip's path must spell out that same chain
        // of names. The turns add up: five bones at 10 degrees lean the tip by 50, while the first
        // stays upright in the vice. The first and last keys are equal, so the loop does not jump.
        for (var i = 1; i < Bones; i++)
        {
            bones[i].Transform.SetParent(bones[i - 1].Transform);
            path = $"{path}/{bones[i].Name}";
            sway.Turn(path, (0f, Vector3.Forward * -10f), (1.2f, Vector3.Forward * 10f), (2.4f, Vector3.Forward * -10f));
        }

        reed.Animate(sway.As("Sway"));
    }

    private static void BuildBellows(Bay bay)
    {
        const float Height = 0.32f;
        var bellows = bay.Bench.Fixed("Base", Cylinder(0.15f, 0.03f).Of(DarkWood), new Vector3(-0.25f, 0f, 0.1f))
            .Child("Bellows", Vector3.Up * 0.03f);
        var folds = Lathe([.. Enumerable.Range(0, 13).Select(i => (i % 2 == 0 ? 0.095f : 0.125f, Height * i / 12f))]).Of(Leather)
            .Tinted(Color.FromRgb(0x8A4A30));
        // Pressing takes 60% off heights up to 0.32, so the top of the folds drops to 0.128.
        // Points above that all drop by the same 0.192, which keeps the brass lid's thickness.
        bellows.Morphing(folds + Cylinder(0.135f, 0.025f).At(
            0f, Height, 0f).Of(Brass), "Pressed", point => point with { Y = point.Y - (MathF.Min(point.Y, Height) * 0.6f) });
        // At speed 0 the clip does not advance by itself; the slider below scrubs it by the name
        // Press, which must match.
        var animator = bellows.Animate(Clips.Of(1f).Drive("", ClipTrack.BlendShape + 0, (0f, 0f), (1f, 1f)).As("Press", speed: 0f));
        bay.Bench.Fixed("Slot", Fittings.Plate(0.4f, 0.09f).Lying() + Block(0.32f, 0.01f, 0.014f).Of(Iron), new Vector3(-0.25f, 0f, -0.3f));
        var knob = bay.Bench.Moving("Bellows knob", Fittings.Knob(0.024f).Lying().Of(DarkWood), new Vector3(-0.39f, 0.01f, -0.3f));
        bay.Stage.Slider(knob, Vector3.Right * 0.28f).Sounding(Sounds.SteamLoop).Scrubs(animator, "Press");
    }
}
