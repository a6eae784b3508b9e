/*
 * Draws the mountain with SkiaSharp, as a film with sound and as a still picture. Both go through
 * Draw, which paints one view from back to front for a given light, share of lit lamps and clock
 * time. DrawEvening calls it for each moment of the film and adds the zoom, the snow and the
 * fades, while Morning calls it once. Most of the film hangs on ClockStops: ticking, snow and
 * hands end there, the bell strikes, and the lamps begin to go out.
 */
using SkiaSharp;

namespace Qrv.Domrel.Content.Menus;

/// <summary>The works on their mountain, seen from the valley: at dusk in the opening film, and at dawn on the last screen.</summary>
internal static class Mountain
{
    /// <summary>
    /// Also read by SplashScene, which times its wait by it.
    /// </summary>
    public const float FilmSeconds = 13f;

    /// <summary>
    /// The measure in which all positions here are given, with y running downwards. Morning scales
    /// it by 1.5 to fill 1920 by 1080.
    /// </summary>
    private const float Width = 1280f;
    private const float Height = 720f;
    private const float ClockStops = 7f;

    /// <summary>
    /// The tower, the clock and the peak of the third ridge are all placed from this point, and the
    /// zoom is centred near it.
    /// </summary>
    private static readonly SKPoint Dial = new(800f, 168f);
    private static readonly SKColor Lamplight = new(255, 200, 110);

    /// <summary>
    /// Ordered from the valley upwards. Draw relies on this both for which hall covers which and
    /// for the order in which the lamps go out.
    /// </summary>
    private static readonly SKRect[] Halls =
    [
        SKRect.Create(540f, 560f, 110f, 110f), SKRect.Create(668f, 528f, 150f, 110f), SKRect.Create(905f, 488f, 128f, 110f),
        SKRect.Create(640f, 430f, 96f, 90f), SKRect.Create(835f, 385f, 110f, 90f), SKRect.Create(702f, 335f, 96f, 80f),
        SKRect.Create(842f, 288f, 56f, 70f),
    ];

    public static Engine.Video.VideoClip Evening() => Film.Of("evening", new((int)Width, (int)Height), FilmSeconds, DrawEvening, track =>
    {
        track.Pulse((int)FilmSeconds * 2, (at, beat) => Sounds.Escapement(track, at, beat, at < ClockStops ? 1f : 0f));
        new Score(track, 60f, 4, "Dm Dm Dm").Tune(Score.MusicBox, "A5 F5 E5 D5 E5 F5 E5");
        track.Strike(ClockStops, Resonator.Bell, 147f);
    });

    public static Sprite Morning() => Frames.Whole("morning", Painted.FromFile("pictures/interface/morning.png", () =>
    {
        using var bitmap = new SKBitmap(1920, 1080, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(1.5f);
        // 400 minutes is 6:40. The minute hand stands at 2400 degrees, which is 240 past six full
        // turns, and the hour hand at 200.
        Draw(canvas, dawn: true, lamps: 0f, minutes: 400f);
        return Picture.Encode(bitmap);
    }, Recipe.ThisFolder()), 1920, 1080);

    // The eye closes in on the clock. As that stops, so does the snow, and the lamps go out from the valley upwards.
    private static void DrawEvening(SKCanvas canvas, float time)
    {
        // Time as the clock and the snow know it: it stands still from ClockStops on, while the
        // zoom and the fade go by the real time.
        var running = MathF.Min(time, ClockStops);
        var zoom = 1f + 0.55f * Scalar.SmoothStep(0f, 1f, time / FilmSeconds);
        canvas.Save();
        // The fixed point lies up and to the right of the dial, so that growing also carries the
        // dial towards the middle. At the full 1.55 it has moved from (800, 168) to about (734,
        // 308).
        canvas.Scale(zoom, zoom, Dial.X + 120f, Dial.Y - 90f);
        // The lamps fall from 1 at 7 seconds to 0 at 10.5. The hands go from 560 minutes, 9:20, to
        // 609, 10:09.
        Draw(canvas, dawn: false, lamps: 1f - Scalar.InverseLerp(ClockStops, ClockStops + 3.5f, time), minutes: 560f + running * 7f);
        canvas.Restore();
        using var paint = new SKPaint { IsAntialias = true };
        // Drawn after Restore, so the zoom does not enlarge the snow. One number sets a flake's
        // opacity, speed and size together, which makes the larger ones seem nearer. Repeat brings
        // a flake that leaves one edge back at the other.
        for (var flake = 0; flake < 260; flake++)
        {
            var near = 0.3f + Noise.Hash(flake, 3);
            paint.Color = SKColors.White.WithAlpha((byte)(130f * near));
            canvas.DrawCircle(
                Scalar.Repeat(Noise.Hash(flake) * Width - running * 26f * near + 9f * MathF.Sin(running + flake), Width),
                Scalar.Repeat(Noise.Hash(flake, 1) * Height + running * 62f * near, Height), near * 1.9f, paint);
        }

        // A black cover for both fades. It clears over the first 1.5 seconds, returns from 11.3,
        // and is full at 12.8, so that the last 0.2 seconds are wholly black.
        canvas.DrawColor(SKColors.Black.WithAlpha((byte)(255f * (1f - Scalar.Clamp01(MathF.Min(time, FilmSeconds - 0.2f - time) / 1.5f)))), SKBlendMode.SrcOver);
    }

    /// <summary>
    /// The local functions share the one paint, and each sets the colour it needs before drawing.
    /// What is called later covers what came before, so the order of the calls is the depth of the
    /// picture.
    /// </summary>
    private static void Draw(SKCanvas canvas, bool dawn, float lamps, float minutes)
    {
        SKColor[] sky = dawn ? [new(86, 128, 176), new(236, 178, 142), new(255, 226, 160)] : [new(8, 13, 34), new(44, 52, 92), new(168, 104, 82)];
        var (haze, rock) = dawn ? (new SKColor(226, 176, 150), new SKColor(58, 48, 70)) : (new SKColor(70, 68, 104), new SKColor(12, 15, 30));
        using var paint = new SKPaint { IsAntialias = true };
        Shade(SKShader.CreateLinearGradient(default, new(0f, 520f), sky, SKShaderTileMode.Clamp), () => canvas.DrawPaint(paint));
        for (var star = 0; star < 140 && !dawn; star++)
        {
            paint.Color = SKColors.White.WithAlpha((byte)(200f * Noise.Hash(star, 7)));
            canvas.DrawCircle(Noise.Hash(star, 5) * Width, Noise.Hash(star, 6) * 300f, 1f, paint);
        }

        if (dawn)
        {
            Glow(new(1090f, 372f), 420f, new(255, 240, 196, 190));
            Glow(new(1090f, 372f), 70f, SKColors.White);
        }

        Ridge(1, 0.15f, x => 430f, 190f);
        Ridge(2, 0.4f, x => 505f, 170f);
        // Smallest y at the dial makes it the summit: before roughness the line is at 212 there
        // and near 307 a hundred units to either side.
        Ridge(3, 0.74f, x => 212f + MathF.Pow(MathF.Abs(x - Dial.X), 0.9f) * 1.5f, 70f);
        // Highest hall first, so that the lower and nearer ones are painted over it.
        foreach (var (index, hall) in Halls.Index().Reverse())
        {
            Building(hall, roof: 24f);
            // With lamps at 0.5 the left side is 3.5, so halls 3 to 6 are lit and the three lowest
            // are dark. At 1 all seven are lit, at 0 none.
            Windows(hall, lamps * Halls.Length > Halls.Length - 1 - index);
        }

        Building(SKRect.Create(Dial.X - 38f, Dial.Y - 44f, 76f, 170f), roof: 70f);
        Clock();
        Ridge(4, 0.92f, x => 650f, 70f);
        for (var fir = 0; fir < 90; fir++)
        {
            var (x, tall) = (Noise.Hash(fir, 9) * Width, 50f + 70f * Noise.Hash(fir, 8));
            paint.Color = Mix(rock, SKColors.Black, 0.4f);
            for (var tier = 0.4f; tier < 1.1f; tier += 0.2f)
            {
                Polygon([new(x, Height - tall * (1.45f - tier)), new(x - tall * tier * 0.25f, Height - tall * (1f - tier)), new(x + tall * tier * 0.25f, Height - tall * (1f - tier))]);
            }
        }

        // Takes the shader over: it is disposed here once drawn with, and cleared from the paint
        // first so that later plain colours show.
        void Shade(SKShader shader, Action draw)
        {
            (paint.Color, paint.Shader) = (SKColors.White, shader);
            draw();
            paint.Shader = null;
            shader.Dispose();
        }

        void Glow(SKPoint at, float radius, SKColor color) => Shade(
            SKShader.CreateRadialGradient(at, radius, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp), () => canvas.DrawCircle(at, radius, paint));

        void Polygon(SKPoint[] corners)
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly(corners, true);
            using var path = builder.Detach();
            canvas.DrawPath(path, paint);
        }

        void Ridge(int seed, float nearness, Func<float, float> line, float roughness)
        {
            // 321 points 4 apart span the full width of 1280. Taking 0.5 off the noise lets the
            // crest swing to both sides of its line.
            var crest = Enumerable.Range(0, 321).Select(i => new SKPoint(i * 4f, line(i * 4f) + roughness * (Noise.Rough(new(i / 321f, 0.3f), 7, 1, 6, seed) - 0.5f))).ToList();
            SKColor[] slope = [Mix(haze, rock, nearness), Mix(haze, rock, nearness * 0.72f)];
            Shade(
                SKShader.CreateLinearGradient(new(0f, crest.Min(point => point.Y)), new(0f, Height), slope, SKShaderTileMode.Clamp),
                () => Polygon([.. crest, new(Width, Height), new(0f, Height)]));
        }

        void Building(SKRect walls, float roof)
        {
            // The walls fade out over their lowest 44 units, so that they sink into the slope
            // without a hard foot.
            Shade(
                SKShader.CreateLinearGradient(new(0f, walls.Bottom - 44f), new(0f, walls.Bottom), [rock, rock.WithAlpha(0)], SKShaderTileMode.Clamp),
                () => canvas.DrawRect(walls, paint));
            paint.Color = rock;
            // A chimney for the halls only: the tower's roof of 70 gives it no width.
            canvas.DrawRect(walls.Right - 22f, walls.Top - 40f, roof < 50f ? 8f : 0f, 40f, paint);
            paint.Color = Mix(haze, SKColors.White, 0.25f);
            // How far the roof's upper corners are drawn in. A hall's 24 gives 16.8 and a flat
            // top; the tower's 70 would give 49, is held to half its width, 38, and so ends in a
            // point.
            var ridge = MathF.Min(roof * 0.7f, walls.Width / 2f);
            Polygon([new(walls.Left - 5f, walls.Top), new(walls.Left + ridge, walls.Top - roof), new(walls.Right - ridge, walls.Top - roof), new(walls.Right + 5f, walls.Top)]);
        }

        void Windows(SKRect walls, bool lit)
        {
            for (var x = walls.Left + 12f; x < walls.Right - 14f; x += 19f)
            {
                Glow(new(x + 4f, walls.Top + 22f), 26f, Lamplight.WithAlpha(lit ? (byte)60 : (byte)0));
                paint.Color = lit ? Lamplight : Mix(haze, rock, 0.6f);
                canvas.DrawRoundRect(x, walls.Top + 12f, 8f, 19f, 3f, 3f, paint);
            }
        }

        void Clock()
        {
            Glow(Dial, 120f, Lamplight.WithAlpha(90));
            paint.Color = new(255, 228, 168);
            canvas.DrawCircle(Dial, 30f, paint);
            (paint.Color, paint.StrokeWidth, paint.StrokeCap) = (rock, 2.2f, SKStrokeCap.Round);
            // Twelve hour marks, then the minute hand at 6 degrees a minute and the hour hand at
            // half a degree. The hands start below zero, so they reach a little past the centre.
            var strokes = Enumerable.Range(0, 12).Select(hour => (hour * 30f, 24f, 27f)).Append((minutes * 6f, -4f, 23f)).Append((minutes / 2f, -3f, 15f));
            foreach (var (degrees, from, to) in strokes)
            {
                var (a, b) = (Pen.OnScale(from, degrees), Pen.OnScale(to, degrees));
                canvas.DrawLine(Dial.X + a.X, Dial.Y - a.Y, Dial.X + b.X, Dial.Y - b.Y, paint);
            }
        }
    }

    /// <summary>
    /// Only the three colours are blended; the result is opaque whatever the alpha of the two.
    /// </summary>
    private static SKColor Mix(SKColor a, SKColor b, float part) =>
        new((byte)float.Lerp(a.Red, b.Red, part), (byte)float.Lerp(a.Green, b.Green, part), (byte)float.Lerp(a.Blue, b.Blue, part));
}
