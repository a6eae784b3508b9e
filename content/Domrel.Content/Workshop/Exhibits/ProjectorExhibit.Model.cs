/*
 * Builds the models that the exhibit's Build method wires up, and draws the film that it plays.
 * BuildScreen returns the screen, the curtains and their opening clip; BuildProjector returns the
 * reel and the organ's audio source, so that Build can drive them from its buttons. DrawLeader
 * paints one frame of the leader for a given time. On the panel, negative Z faces the viewer, and
 * the screen, pelmet and curtains are layered along it.
 */
using Qrv.Engine.Animation;
using Qrv.Engine.Audio;
using Qrv.Engine.Timeline;
using Qrv.Engine.Video;
using SkiaSharp;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

internal sealed partial class ProjectorExhibit
{
    /// <summary>
    /// Sets the film's length, the first number of the count, the 4 × 6 = 24 gate clicks and how
    /// far Build turns the reel. Keep it whole: the click count and the digits drop fractions.
    /// </summary>
    private const float LeaderSeconds = 4f;
    private const float PanelHeight = 0.92f;

    // The screen's middle on the panel, and its size.
    private const float ScreenX = -0.3f;
    private const float ScreenY = 0.56f;
    private const float ScreenWidth = 0.72f;
    /// <summary>
    /// With the width of 0.72 this is 16:9, the same as the leader's 480 by 270 pixels, so the
    /// picture is not stretched.
    /// </summary>
    private const float ScreenHeight = 0.405f;
    private const float OpeningSeconds = 1.6f;

    // Which way the cinematograph stands on the bench, from looking straight at the screen.
    private const float ProjectorYaw = -35f;

    /// <summary>
    /// Scale of an open curtain: 0.22 of its width and 1.6 times its depth, so the cloth bunches up
    /// instead of only shrinking. A width of 0.38 m becomes about 0.084 m.
    /// </summary>
    private static readonly Vector3 Gathered = new(0.22f, 1f, 1.6f);

    private static readonly Surface Velvet = Cloth.Variant("projector-velvet", Color.FromRgb(0x7A1E22));

    /// <summary>A film leader that counts down from four, with the clatter of the gate under it.</summary>
    private static readonly VideoClip Leader = Film.Of("leader", new(480, 270), LeaderSeconds, DrawLeader,
        s => s.Pulse((int)LeaderSeconds * 6, (at, i) => Sounds.Escapement(s, at / 6f, i, 0.6f)));

    /// <summary>The screen in its frame, and the curtains before it, with the player that parts them and their clip.</summary>
    private static (SceneObject Screen, SceneObject Curtains, AnimationClip Opening) BuildScreen(SceneObject panel)
    {
        var at = new Vector3(ScreenX, ScreenY, 0f);
        panel.Fixed("Screen frame", Fittings.Framed(ScreenWidth, ScreenHeight, Paper.Variant("projector-screen", Color.FromRgb(0xD8D0C0))), at);
        var screen = panel.Child("Screen", at + (Vector3.Back * 0.014f));
        // Unlit, so the room's lamps do not shade the picture. Build adds the video player to this
        // same object and has it override this renderer's material.
        screen.Add(new MeshRenderer { Mesh = Mesh.Quad(ScreenWidth, ScreenHeight), Material = new(Shader.Unlit) { Color = new(0.85f, 0.82f, 0.75f) } });
        // Deep enough to enclose the curtains' top edge, which reaches 0.2325 above the screen's
        // middle while the pelmet begins at 0.2275.
        panel.Fixed("Pelmet", Box(ScreenWidth + 0.16f, 0.07f, 0.06f).Of(DarkWood) + Rivet(0.008f).Row(5, x: ScreenWidth / 4f).At(0f, 0f, -0.03f).Of(Brass),
            at + new Vector3(0f, ScreenHeight / 2f + 0.06f, -0.04f));

        // Each curtain hangs from the screen's edge, and gathers towards it.
        var curtains = panel.Child("Curtains", at + (Vector3.Back * 0.05f));
        // Half the screen plus 2 cm, 0.38 m. Hung at -0.38 and 0.38, the closed curtains meet
        // exactly in the middle.
        var half = ScreenWidth / 2f + 0.02f;
        // The cloth lies wholly to one side of its origin: side 1 extends right, -1 left. Scaling
        // works about the origin, so the outer edge stays put while the inner edge draws back.
        Shape Drape(float side) => Block(half, ScreenHeight + 0.06f, 0.02f).At(side * half / 2f, -(ScreenHeight + 0.06f) / 2f, 0f).Of(Velvet)
            + Cylinder(0.012f, 0.03f).Row(4, x: half / 4f).At(side * half / 2f, ScreenHeight / 2f + 0.02f, 0f).Of(Brass);
        curtains.Moving("Left curtain", Drape(1f), new Vector3(-half, 0f, 0f));
        curtains.Moving("Right curtain", Drape(-1f), new Vector3(half, 0f, 0f));
        // The clip finds the curtains by name, so these strings must match the names given just
        // above.
        var opening = Clips.Of(OpeningSeconds).Drive("Left curtain", ClipTrack.Scale, (0f, Vector3.One), (OpeningSeconds, Gathered))
            .Drive("Right curtain", ClipTrack.Scale, (0f, Vector3.One), (OpeningSeconds, Gathered));
        var animator = curtains.AddComponent<Animator>();
        // Parting makes a single track, and the animator is the one binding for it. Build starts
        // this player through the curtains' id.
        curtains.Add(new TimelinePlayer { Timeline = Parting(opening), Bindings = [animator] });
        return (screen, curtains, opening);
    }

    /// <summary>The cinematograph with its reel, and the house organ that stands beside it.</summary>
    private static (SceneObject Reel, AudioSource Organ) BuildProjector(Bay bay)
    {
        var stand = bay.Bench.Child("Cinematograph", new Vector3(0.05f, 0f, -0.22f), new Vector3(0f, ProjectorYaw, 0f));
        stand.Fixed("Body", Block(0.16f, 0.2f, 0.3f).At(0f, 0.04f, 0f).Of(DarkWood)
            + Block(0.2f, 0.04f, 0.34f).Of(Iron)
            + Turning((0.04f, 0f), (0.04f, 0.04f), (0.032f, 0.05f), (0.032f, 0.12f), (0.036f, 0.13f)).Turned(x: 90f).At(0f, 0.14f, 0.15f).Of(Brass)
            + Cylinder(0.015f, 0.08f).Turned(z: 90f).At(-0.1f, 0.14f, -0.05f).Of(Steel)
            + Block(0.012f, 0.16f, 0.012f).At(0f, 0.24f, 0f).Of(Iron), Vector3.Zero);
        stand.Fixed("Crank", Box(0.012f, 0.1f, 0.012f).At(0f, -0.05f, 0f).Of(Iron) + Cylinder(0.012f, 0.04f).Turned(z: 90f).At(-0.02f, -0.1f, 0f).Of(DarkWood),
            new Vector3(-0.14f, 0.14f, -0.05f));
        // The quarter turn about Y lays the axle along X, the axis about which Build turns the
        // reel. The dark disc is 2 mm thicker than the steel one, so the wound film shows on both
        // faces.
        var reel = stand.Moving("Reel", (Disc(0.11f, 0.02f, bore: 0.012f) + Hoop(0.1f, 0.008f) + Tube(0.006f, new(0f, 0.015f, 0f), new(0f, 0.095f, 0f)).Ring(5))
            .Turned(y: 90f).Of(Steel) + Disc(0.085f, 0.022f).Turned(y: 90f).Of(Cloth).Tinted(Color.FromRgb(0x2A2420)), new Vector3(0f, 0.36f, 0f));
        // Its clatter is switched on by running the projector, not by anything that turns it.
        reel.Audible(Sounds.ClockLoop).AudioOnRotationChange = false;

        var organ = bay.Bench.Child("Organ", new Vector3(-0.82f, 0f, -0.2f));
        organ.Fixed("Case", Block(0.3f, 0.22f, 0.2f).Of(DarkWood) + Rivet(0.006f).Row(2, x: 0.24f).At(0f, 0.2f, -0.1f).Of(Brass)
            + Pipes().At(0f, 0.22f, 0.03f).Of(Brass), Vector3.Zero);
        // The source sits up among the pipes, so the sound comes from there and not from the foot
        // of the case.
        var pipes = organ.Child("Pipes", new Vector3(0f, 0.4f, 0f));
        var source = SoundLibrary.SourceInRoom();
        (source.Clip, source.Volume, source.Loops) = (Music.Theme.Clip, 0.4f, false);
        // Nothing starts the source here; Build changes its clip and calls Play when Tune is
        // clicked.
        return (reel, pipes.Add(source));
    }

    /// <summary>A rank of pipes, longest in the middle, each with its mouth.</summary>
    private static Shape Pipes()
    {
        // Odd, so that one pipe stands in the exact middle.
        const int Count = 7;
        var rank = Block(0.28f, 0.015f, 0.06f);
        for (var i = 0; i < Count; i++)
        {
            // Counts outwards from the middle pipe, i = 3, which is 0.34 long at x = 0. Each step
            // away loses 0.05, so i = 0 stands at -0.114 with a length of 0.19.
            var (x, length) = ((i - (Count - 1) / 2f) * 0.038f, 0.34f - (MathF.Abs(i - (Count - 1) / 2f) * 0.05f));
            rank += Cylinder(0.015f, length).At(x, 0.015f, 0f) + Box(0.016f, 0.012f, 0.004f).At(x, 0.06f, -0.015f).Of(DarkWood);
        }

        return rank;
    }

    private static void DrawLeader(SKCanvas canvas, float time)
    {
        using var grey = new SKPaint { Color = new(150, 140, 120) };
        using var wedge = new SKPaint { Color = new(90, 80, 65), IsAntialias = true };
        using var ink = new SKPaint { Color = new(20, 16, 10), IsAntialias = true, StrokeWidth = 5f, Style = SKPaintStyle.Stroke };
        using var font = new SKFont(SKTypeface.FromFamilyName("EB Garamond"), 150f);
        using var text = new SKPaint { Color = new(20, 16, 10), IsAntialias = true };
        // Covers the whole frame first; the wedge, rings, cross and digit then go on in that
        // order, so the digit stays on top.
        canvas.DrawPaint(grey);
        // The sweep starts at twelve o'clock and runs clockwise once a second: at 1.25 s it covers
        // 90 degrees. It empties on each whole second, just as the digit changes.
        canvas.DrawArc(new SKRect(90f, -40f, 390f, 310f), -90f, 360f * (time % 1f), useCenter: true, wedge);
        canvas.DrawCircle(240f, 135f, 110f, ink);
        canvas.DrawCircle(240f, 135f, 90f, ink);
        canvas.DrawLine(240f, 0f, 240f, 270f, ink);
        canvas.DrawLine(0f, 135f, 480f, 135f, ink);
        // Shows 4 during the first second and 1 during the last: at 2.5 s it is 4 - 2 = 2.
        canvas.DrawText($"{(int)(LeaderSeconds - MathF.Floor(time))}", 240f, 185f, SKTextAlign.Center, font, text);
    }
}
