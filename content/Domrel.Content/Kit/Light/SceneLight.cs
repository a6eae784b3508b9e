/*
 * Collects a scene's light zones and named states while the scene is built, and bakes them at the
 * end. Zone and State only register entries, while Separate and Shine note which renderers need
 * materials of their own. Finish reads all of this: it bakes each zone for the first state, bakes
 * again only where another state changes a zone's sources, and adds the results to one holder
 * object as components.
 */
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Tools;

namespace Qrv.Domrel.Content.Kit;

/// <summary>The baked light of a scene: its zones, and the states that graphs can switch between.</summary>
public sealed class SceneLight
{
    private const string FirstState = "first";

    private readonly string _key;
    private readonly List<LightZone> _zones = [];
    private readonly OrderedDictionary<string, StoredLightmapDataWrapperSO> _states = [];
    /// <summary>
    /// The material group of each separated renderer; one that is missing counts as group 0 in
    /// AssignReflection.
    /// </summary>
    private readonly Dictionary<Renderer, int> _groups = [];
    private readonly SceneObject _holder;
    private readonly ReflectionProbesAssign _assign;

    public SceneLight(Scene scene)
    {
        _key = scene.Key;
        _holder = scene.CreateObject("Lighting");
        _assign = _holder.AddComponent<ReflectionProbesAssign>();
        First = State(FirstState);
    }

    /// <summary>The state that the scene starts in: all sources but those that name another.</summary>
    public StoredLightmapDataWrapperSO First { get; }

    public LightZone Zone(SceneObject root, Bounds air)
    {
        _zones.Add(new LightZone(root, air));
        return _zones[^1];
    }

    /// <summary>The state in which the sources with this <see cref="LightSource.OnlyIn"/> shine too.</summary>
    public StoredLightmapDataWrapperSO State(string name) => _states.TryGetValue(name, out var state)
        ? state
        : _states[name] = new StoredLightmapDataWrapperSO { Name = name, StoredLightmapData = new StoredLighting() };

    /// <summary>Gives the renderers materials of their own, shared only among them, with these keywords on.</summary>
    public void Separate(IReadOnlyList<Renderer> renderers, params ShaderKeywords[] keywords)
    {
        // Counts renderers, not calls: after a first call with two renderers (group 1), the next
        // call gets group 3. Starting at 1 leaves 0 for those never separated.
        var group = _groups.Count + 1;
        foreach (var renderer in renderers)
        {
            _groups[renderer] = group;
            // Two keywords on three slots give six entries. The slots are counted now, so the
            // materials must be in place before this call.
            _assign.Keywords.AddRange(keywords.SelectMany(keyword => renderer.Materials.Select((_, slot) =>
                new CustomKeywords { MRenderer = renderer, SlotIndex = slot, KeyWord = keyword, Enable = true })));
        }
    }

    /// <summary>Lets a light that can move and change shine on these renderers.</summary>
    public LightForCore Shine(SceneObject holder, LightForCore light, params IReadOnlyList<Renderer> lit)
    {
        Separate(lit, light.LightType switch
        {
            LightDRQType.PointLight => ShaderKeywords._ADDPOINTLIGHT_FULL,
            LightDRQType.OutsideLightPointLight => ShaderKeywords._OUTSIDELIGHT_POINT,
            _ => ShaderKeywords._OUTSIDELIGHT_DIRECT,
        });
        light.AffectedMaterials = [.. lit.SelectMany(renderer => renderer.Materials.Select((_, slot) => new MaterialOnMesh { rend = renderer, slotIndex = slot }))];
        return holder.Add(light);
    }

    /// <summary>To be called last, when everything stands in its place.</summary>
    public void Finish()
    {
        // All states of a zone share its one atlas, so the same LightmapIndices serve each state.
        var atlases = _zones.Select((zone, index) => new Atlas(zone.Root, index)).ToList();
        var first = _zones.Select((zone, index) => new ZoneBake($"{_key}-{index}", zone, atlases[index], FirstState)).ToList();
        // A renderer's position in this list is both its entry in LightmapIndices and its
        // BakedRenderer id, so both must come from here.
        var mapped = _zones.SelectMany(zone => zone.Root.GetComponentsInChildren<MeshRenderer>()).Where(renderer => renderer.LightmapIndex >= 0).ToList();
        foreach (var (name, wrapper) in _states)
        {
            // A zone whose sources do not change reuses its first bake: a state that adds a lamp
            // to one room of five costs one more bake, not five. The first state always matches
            // itself.
            var bakes = _zones.Select((zone, index) => zone.SourcesIn(name).SequenceEqual(zone.SourcesIn(FirstState))
                ? first[index]
                : new ZoneBake($"{_key}-{index}-{name}", zone, atlases[index], name, first[index])).ToList();
            var state = wrapper.StoredLightmapData ??= new StoredLighting();
            state.Lightmaps = [.. bakes.Select(bake => bake.Lightmap)];
            state.Probes = ZoneBake.ProbesOf($"{_key}-{name}-probes", bakes);
            state.LightmapIndices = mapped.ConvertAll(renderer => renderer.LightmapIndex);
            if (name == FirstState)
            {
                _holder.Add(new SceneLighting { Lightmaps = [.. state.Lightmaps], Probes = state.Probes });
            }
        }

        _holder.Add(new LightmapManager { currentLMData = First });
        for (var id = 0; id < mapped.Count && _states.Count > 1; id++)
        {
            mapped[id].SceneObject.Add(new BakedRenderer { Id = id });
        }

        _zones.Zip(first).ToList().ForEach(pair => AssignReflection(pair.First, pair.Second.Reflection));
    }

    private void AssignReflection(LightZone zone, CubeTexture reflection)
    {
        // Center is an offset from the probe, which keeps the box around the room: with the air's
        // middle at height 1.5 and the probe at 1.6, it is -0.1. The box reaches 0.3 past the air
        // on each side.
        var probe = zone.Root.Child("Reflection", zone.ReflectionPlace)
            .Add(new ReflectionProbe { Texture = reflection, Center = zone.Air.Center - zone.ReflectionPlace, Size = zone.Air.Size + new Vector3(0.6f) });
        // Inactive renderers are included, so one that is switched on later has its probe too.
        _assign.RPPairs.AddRange(zone.Root.GetComponentsInChildren<Renderer>(includeInactive: true)
            .Where(renderer => renderer.Materials.Exists(material => material?.Shader == Shaders.Scene)
                && renderer.GetComponent<IgnoreForReflectionProbeAssign>() is null)
            .Select(renderer => new RendererProbePair { MRenderer = renderer, RProbe = probe, MultiIndex = _groups.GetValueOrDefault(renderer) }));
    }
}
