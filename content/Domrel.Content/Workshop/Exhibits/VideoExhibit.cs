/*
 * Shows a looping film of a clock's wheel and pendulum on a screen behind the bench. Draw paints
 * the picture for a given time, and Film.Of takes it together with the sound to make the clip. The
 * player starts when the bay's stage is entered and stops when it is left.
 */
using Qrv.Domrel.Core.CustomBehaviour;
using SkiaSharp;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>A screen that shows a film of a pendulum clock, with its sound, while the player stands before it.</summary>
internal sealed class VideoExhibit() : Exhibit("Video")
{
    /// <summary>
    /// The loop joins without a jump only if the motion repeats in this time. The wheel turns 15
    /// degrees a second, 60 in all, which is the gap between two of its spokes; the pendulum swings
    /// twice.
    /// </summary>
    private const int Seconds = 4;

    public override void Build(Bay bay)
    {
        var stand =
            Box(1.2f, 0.72f, 0.04f).At(0f, 0.5f, 0f).Of(DarkWood) + Block(0.06f, 0.16f, 0.26f).At(0.45f, 0f, 0f).BothSides().Of(Brass);
        bay.Bench.Fixed("Stand", stand, new Vector3(0f, 0f, 0.15f));
        var screen = bay.Bench.Child("Screen", new Vector3(0f, 0.5f, 0.125f));
        // The quad has the film's proportions, 16 to 9, and stands 0.005 in front of the wooden
        // board.
        screen.Add(new MeshRenderer { Mesh = Mesh.Quad(1.12f, 0.63f), Material = new(Shader.Unlit) { Color = new(0.3f, 0.27f, 0.22f) } });
        var player = screen.Add(new DomrelVideoPlayer
        {
            VideoClip_ =
                Film.Of("pendulum", new(480, 270), Seconds, Draw, s => s.Pulse(Seconds, (at, i) => Sounds.Escapement(s, at, i, 1f))),
            RenderMode = DomrelVideoRenderMode.MeshMaterialOverride,
            IsInLoop = true,
            MuteAudio = false,
        });
        bay.Stage.OnEnter.Call(player, nameof(player.Play));
        bay.Stage.OnLeave.Call(player, nameof(player.Stop));
    }

    private static void Draw(SKCanvas canvas, float time)
    {
        // Positions here are pixels of the 480 by 270 frame, so they have to change with the
        // film's size.
        using var light =
            SKShader.CreateRadialGradient(new(240f, 135f), 300f, [new(240, 220, 170), new(70, 45, 20)], SKShaderTileMode.Clamp);
        using var lamp = new SKPaint { Shader = light };
        using var ink = new SKPaint { Color = new(35, 22, 12), IsAntialias = true, StrokeWidth = 5f, Style = SKPaintStyle.Stroke };
        canvas.DrawPaint(lamp);
        canvas.Translate(240f, 75f);
        canvas.Save();
        // The wheel steps one tooth at each full second, within an eighth of a second, then rests.
        // At 2.0625 s it is half through a step: 15 * (2 + 0.5) = 37.5 degrees.
        canvas.RotateDegrees(15f * (MathF.Floor(time) + MathF.Min(time % 1f * 8f, 1f)));
        canvas.DrawCircle(0f, 0f, 48f, ink);
        for (var tooth = 0; tooth < 24; tooth++)
        {
            canvas.RotateDegrees(15f);
            // Every fourth line starts at the hub and so makes one of six spokes; the others are
            // only teeth.
            canvas.DrawLine(0f, tooth % 4 == 0 ? 0f : 48f, 0f, 58f, ink);
        }

        // Drops the wheel's rotation but keeps the move to the pivot, which was made before the
        // save.
        canvas.Restore();
        // One swing there and back takes 2 s, and the pendulum passes the middle at each full
        // second, as the wheel steps.
        canvas.RotateDegrees(24f * MathF.Sin(MathF.PI * time));
        canvas.DrawLine(0f, 0f, 0f, 160f, ink);
        ink.Style = SKPaintStyle.Fill;
        canvas.DrawCircle(0f, 160f, 22f, ink);
    }
}
