namespace Qrv.Domrel.Content.Kit;

/// <summary>The files of one zone in one lighting state. They come from one trace, which runs only if one of them is out of date.</summary>
internal sealed class ZoneBake
{
    // A trace keeps every core busy and needs much memory, so they take turns.
    private static readonly Lock Turn = new();

    private readonly Lazy<(byte[] Lightmap, byte[] Reflection, LightProbe[] Probes, float Exposure)> _traced;

    // The zone's shapes are the same in every state: its rays' tree and its texels are worked out once.
    private readonly Lazy<ZoneGeometry> _geometry;

    /// <summary>A later state keeps the exposure of the first, or lighting a lamp would change nothing.</summary>
    public ZoneBake(string name, LightZone zone, Atlas atlas, string state, ZoneBake? first = null)
    {
        var (sources, places, origin) = (zone.SourcesIn(state), zone.ProbePlaces().ToList(), zone.Root.Transform.Position);
        _geometry = first?._geometry ?? new(() => new ZoneGeometry(atlas));
        Inputs = () => $"{atlas.Digest} {string.Join(' ', sources)} {zone.Sky} {zone.Ambient} {zone.Brightness} {zone.Air} {zone.ReflectionPlace} "
            + $"{origin} {string.Join(' ', places)}";
        _traced = new(() =>
        {
            var kept = first?._traced.Value.Exposure;
            lock (Turn)
            {
                var tracer = new LightTracer(_geometry.Value, sources, zone.Sky, zone.Ambient, zone.Air, found => kept ?? zone.Brightness / found);
                var probes = new LightProbe?[places.Count];
                Parallel.For(0, places.Count, i => probes[i] = tracer.Probe(places[i]) is { } light ? new LightProbe(origin + places[i], light) : null);
                return (tracer.Lightmap(), tracer.Reflection(zone.ReflectionPlace), [.. probes.OfType<LightProbe>()], tracer.Exposure);
            }
        });
        Lightmap = new Recipe($"light/{name}.png", () => _traced.Value.Lightmap, Inputs, Recipe.ThisFolder()).For(new Texture2D { Wrap = TextureWrap.Clamp });
        Reflection = new Recipe($"light/{name}.cube.png", () => _traced.Value.Reflection, Inputs, Recipe.ThisFolder()).For(new CubeTexture { Wrap = TextureWrap.Clamp });
    }

    public Func<string> Inputs { get; }

    public Texture2D Lightmap { get; }

    public CubeTexture Reflection { get; }

    /// <summary>The probes of all zones, as one asset.</summary>
    public static LightProbes ProbesOf(string name, List<ZoneBake> zones)
    {
        var address = $"light/{name}{ContentFolder.AssetSuffix}";
        return new Recipe(address, Write, () => string.Concat(zones.Select(zone => zone.Inputs())), Recipe.ThisFolder()).For(new LightProbes());

        byte[] Write()
        {
            var writer = new ContentWriter(new ContentTypes([]));
            writer.Add(new LightProbes { Address = address, Probes = [.. zones.SelectMany(zone => zone._traced.Value.Probes)] });
            return writer.Write()[address];
        }
    }
}
