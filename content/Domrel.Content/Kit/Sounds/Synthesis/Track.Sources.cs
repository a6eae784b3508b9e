namespace Qrv.Domrel.Content.Kit;

public sealed partial class Track
{
    private const float HighestHertz = 0.45f * SampleRate;

    /// <summary>A mode has died away when it has fallen by 60 dB, which is e to this power.</summary>
    private const float DecayExponent = -6.9f;

    /// <summary>Shapes are read this many samples apart.</summary>
    private const int ShapeStep = 16;

    /// <summary>A blow. <paramref name="ring"/> scales how long the body rings; a soft blow leaves out its high modes.</summary>
    public Track Strike(float at, Resonator body, float hertz, float level = 1f, float ring = 1f, float softness = 0.4f)
    {
        foreach (var ratio in body.Ratios)
        {
            Ring(at, hertz * ratio, body.SecondsOf(ratio) * ring, level * Any(0.55f, 1f) / MathF.Pow(ratio, softness));
        }

        return Hiss(at, 0.025f, _ => MathF.Min(hertz * 5f, 6000f), 0.7f, t => Burst(t) * level * body.Grit * 2f);
    }

    /// <summary>One dying sine.</summary>
    public Track Ring(float at, float hertz, float decay, float level, float attack = 0.0004f)
    {
        var part = new float[hertz < HighestHertz ? Frames(decay) : 0];
        var (turn, swing) =
            (Complex.FromPolarCoordinates(Math.Exp(DecayExponent / decay / SampleRate), Math.Tau * hertz / SampleRate), Complex.One);
        for (var i = 0; i < part.Length; i++, swing *= turn)
        {
            part[i] = (float)swing.Imaginary * level * MathF.Min(i / (attack * SampleRate), 1f);
        }

        return Add(at, part);
    }

    /// <summary>A band of noise; the higher <paramref name="focus"/>, the narrower.</summary>
    public Track Hiss(float at, float length, Func<float, float> hertz, float focus, Func<float, float> level)
    {
        var part = Shaped(length, level, _ => Any(-1f, 1f));

        // Alone, a band's skirts are so wide that a rumble would hiss.
        Filter(part, hertz, focus);
        Filter(part, t => hertz(t) * 1.3f, 0.4f);
        return Add(at, part);
    }

    /// <summary>Noise all through a loop. Its shapes must end as they begin.</summary>
    public Track Bed(Func<float, float> hertz, float focus, Func<float, float> level) => Hiss(0f, seconds, hertz, focus, level);

    /// <summary>A sine whose pitch moves.</summary>
    public Track Glide(float at, float length, Func<float, float> hertz, Func<float, float> level)
    {
        var phase = 0.0;
        return Add(at, Shaped(length, level, t => (float)Math.Sin(phase += Math.Tau * hertz(t) / SampleRate)));
    }

    /// <summary>Sticking and slipping, so many times a second: a creak if it is regular, a scrape if it is rough.</summary>
    public Track Rub(
        float at, float length, Resonator body, float hertz, Func<float, float> rate, float roughness, Func<float, float> level)
    {
        var slips = new float[Frames(length + body.Seconds)];
        for (var time = 0f; time < length; time += Any(1f - roughness, 1f + roughness) / rate(time / length))
        {
            slips[Frames(time)] = level(time / length) * Any(1f - roughness, 1f) * (roughness > 0.5f && Any(0f, 1f) < 0.5f ? -1f : 1f);
        }

        var part = new float[slips.Length];
        foreach (var ratio in body.Ratios.Where(ratio => hertz * ratio < HighestHertz))
        {
            // What rubs also damps.
            var kept = Math.Exp(DecayExponent / (body.SecondsOf(ratio) * 0.4f) / SampleRate);
            var (turn, swing, weight) =
                (Complex.FromPolarCoordinates(kept, Math.Tau * hertz * ratio / SampleRate), Complex.Zero, 1f / MathF.Sqrt(ratio));
            for (var i = 0; i < part.Length; i++)
            {
                swing = swing * turn + slips[i];
                part[i] += (float)swing.Imaginary * weight;
            }
        }

        return Add(at, part);
    }

    /// <summary>The weight behind a blow.</summary>
    public Track Thump(float at, float hertz, float level = 1f, float length = 0.25f) =>
        Glide(at, length, t => hertz * (1.4f - 0.6f * t), t => Burst(t) * level)
            .Hiss(at, length, _ => hertz * 2f, 0.8f, t => Burst(t) * level * 5f);

    /// <summary>A bubble rises in pitch as it nears the surface.</summary>
    public Track Bubble(float at, float hertz, float level) =>
        Glide(at, 0.02f + 40f / hertz, t => hertz * (1f + 0.9f * t), t => Burst(t) * level);

    /// <summary>Paper or cloth that is moved.</summary>
    public Track Rustle(float at, float length, float hertz, float level = 1f) =>
        Hiss(at, length, t => hertz * (0.6f + t), 0.6f, t => Swell(t) * level * 0.3f)
        .Scatter(at, length, (int)(length * 110f), (time, t) => Crackle(
            time, hertz * Any(0.6f, 2f), Swell(t) * level * MathF.Pow(Any(0f, 1f), 3f)));

    public Track Crackle(float at, float hertz, float level) => Hiss(at, Any(0.004f, 0.02f), _ => hertz, 1.2f, t => Burst(t) * level * 3f);

    /// <summary>Air that something passes through.</summary>
    public Track Whoosh(float at, float length, float from, float to, float level = 1f) =>
        Hiss(at, length, t => from * MathF.Pow(to / from, t), 1.6f, t => Swell(t) * level);

    /// <summary>A gut string, plucked near its end.</summary>
    public Track Pluck(float at, float hertz, float level) => Repeat(10, i => Ring(
        at, hertz * (i + 1) * (1f + 0.00008f * i * i), 3.4f / (1f + 0.5f * i) * MathF.Pow(220f / hertz, 0.4f),
        level * MathF.Sin((i + 1) * 0.55f) * 1.6f / MathF.Pow(i + 1, 1.5f), attack: 0.003f));

    /// <summary>A soft, held note: two voices a little apart.</summary>
    public Track Pad(float at, float length, float hertz, float level)
    {
        var part = new float[Frames(length)];
        foreach (var detune in (float[])[Any(0.9975f, 0.999f), Any(1.001f, 1.0025f)])
        {
            var (turn, swing) =
                (Complex.FromPolarCoordinates(1, Math.Tau * hertz * detune / SampleRate), Complex.FromPolarCoordinates(1, Any(0f, 6f)));
            for (var i = 0; i < part.Length; i++, swing *= turn)
            {
                var (t, second) = ((float)i / part.Length, swing * swing);
                var breath = 4f * t * (1f - t);
                part[i] += (float)(swing + breath * (0.4 * second + 0.18 * second * swing + 0.07 * second * second))
                    .Imaginary * breath * breath * level;
            }
        }

        return Add(at, part);
    }

    /// <summary>Speech with no words in it, as through a wall: syllables of random vowels, in phrases that fall.</summary>
    public Track Speak(float hertz)
    {
        (float First, float Second)[] vowels = [(700f, 1150f), (500f, 1700f), (320f, 2100f), (480f, 850f), (330f, 750f)];
        var mouth = vowels[0];
        for (var (time, left) = (0.05f, 7); time < seconds - 0.35f; left = left > 0 ? left - 1 : (int)Any(4f, 10f))
        {
            var (length, from, to) = (Any(0.16f, 0.3f), mouth, mouth = vowels[_random.Next(vowels.Length)]);
            var (pitch, bend, stress) = (hertz * (0.88f + 0.025f * left) * Any(0.96f, 1.08f), Any(-0.12f, 0.06f), Any(0.6f, 1f));
            var phase = 0f;
            var throat = Shaped(length, t => MathF.Sin(MathF.PI * t) * stress, t =>
                1f - 2f * (phase = (phase + pitch * (1f + bend * t) * Any(0.9f, 1.1f) / SampleRate) % 1f) + Any(-0.1f, 0.1f));
            float[] upper = [.. throat];
            Filter(throat, t => Scalar.LerpClamped(from.First, to.First, 3f * t), 4f);
            Filter(upper, t => Scalar.LerpClamped(from.Second, to.Second, 3f * t), 7f);
            var voiced = throat.Zip(upper, (low, high) => low + 0.7f * high).ToArray();
            Filter(voiced, _ => 450f, 0.5f);
            Add(time, voiced);
            time += length * 0.8f + (left == 0 ? Any(0.25f, 0.45f) : 0f);
        }

        return this;
    }

    private static float[] Shaped(float length, Func<float, float> level, Func<float, float> source)
    {
        var part = new float[Frames(length)];
        for (var start = 0; start < part.Length; start += ShapeStep)
        {
            var (from, to) = (level((float)start / part.Length), level(MathF.Min((float)(start + ShapeStep) / part.Length, 1f)));
            for (var i = start; i < Math.Min(start + ShapeStep, part.Length); i++)
            {
                part[i] = source((float)i / part.Length) * (from + (to - from) * (i - start) / ShapeStep);
            }
        }

        return part;
    }

    // A state-variable band pass, which stays stable while its centre moves. It runs in on the part's end, for the sake of loops.
    private static void Filter(float[] part, Func<float, float> hertz, float focus)
    {
        var (band, low, gain, damping) = (0f, 0f, 0f, 1f / focus);
        var runIn = Math.Min(part.Length / 8, 2048) / ShapeStep * ShapeStep;
        for (var i = -runIn; i < part.Length; i++)
        {
            var place = i < 0 ? part.Length + i : i;
            gain = i % ShapeStep == 0
                ? MathF.Tan(MathF.PI * MathF.Min(hertz((float)place / part.Length), HighestHertz) / SampleRate)
                : gain;
            var passed = (band + gain * (part[place] - low)) / (1f + gain * (gain + damping));
            (band, low) = (2f * passed - band, low + 2f * gain * passed);
            part[place] = i < 0 ? part[place] : passed * damping;
        }
    }
}
