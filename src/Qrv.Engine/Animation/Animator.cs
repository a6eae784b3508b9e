namespace Qrv.Engine.Animation;

/// <summary>Plays a state machine on the branch below it. Unknown names and layers are harmless. Deactivating it starts it afresh.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public sealed class Animator : Component, IContentCheck
{
    /// <summary>The states that it plays; the first state of each layer plays from the start.</summary>
    public StateMachine? Machine;
    /// <summary>Game time, real time, or physics steps.</summary>
    public AnimatorClock Clock;

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed = 1f;

    private readonly Dictionary<int, (int Value, bool IsTrigger)> _parameters = [];
    private LayerPlayer[]? _layers;
    private Pose? _pose;

    // Deactivated, it keeps its players, and starts them afresh when it is next used: a critter that comes and goes makes nothing.
    private bool _mustRestart;

    private LayerPlayer[] Layers => _layers is { } layers && !_mustRestart ? layers : _layers = StartLayers();

    /// <summary>The same in every run.</summary>
    public static int HashOf(string name)
    {
        var hash = 17;
        foreach (var letter in name)
        {
            hash = hash * 486187739 + letter;
        }

        return hash;
    }

    /// <summary>It is the current state at once, and shows in this frame. A layer of -1 means the first that has the state.</summary>
    public void Play(string state, int layer = -1, float normalizedTime = 0f) => Play(HashOf(state), layer, normalizedTime);

    /// <inheritdoc cref="Play(string, int, float)"/>
    public void Play(int stateHash, int layer = -1, float normalizedTime = 0f)
    {
        for (var i = 0; i < Layers.Length; i++)
        {
            if ((layer < 0 || layer == i) && Layers[i].Play(stateHash, float.IsFinite(normalizedTime) ? normalizedTime : 0f))
            {
                return;
            }
        }
    }

    /// <summary>During a cross-fade, the state that is fading in.</summary>
    public Playhead CurrentState(int layer = 0) => LayerAt(layer)?.Current ?? default;

    public bool IsInTransition(int layer = 0) => LayerAt(layer)?.IsInTransition == true;

    public void SetLayerWeight(int layer, float weight) => LayerAt(layer)?.Weight = Scalar.Clamp01(weight);

    public bool GetBool(string name) => GetInteger(name) != 0;

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public int GetInteger(string name) => _parameters.GetValueOrDefault(HashOf(name)).Value;

    public void SetInteger(string name, int value) => _parameters[HashOf(name)] = (value, false);

    public void SetTrigger(string name) => SetTrigger(HashOf(name));

    public void SetTrigger(int nameHash) => _parameters[nameHash] = (1, true);

    public void ResetTrigger(string name) => _parameters.Remove(HashOf(name));

    /// <summary>Takes the transitions that are due and writes the pose. The engine does this once in each frame or step.</summary>
    public void Advance(float seconds)
    {
        var layers = Layers;
        foreach (var layer in layers)
        {
            layer.Advance(seconds * Speed);
        }

        _pose ??= new Pose(Transform, this);
        foreach (var layer in layers)
        {
            layer.BlendInto(_pose);
        }

        _pose.Apply();
    }

    void IContentCheck.Check(ContentReport report)
    {
        foreach (var layer in Machine?.Layers ?? [])
        {
            var clips = layer.States.Select(state => state.Clip).OfType<AnimationClip>().ToList();
            IEnumerable<string> problems =
            [
                .. clips.SelectMany(clip => clip.Tracks).Where(track => Channel.Find(Transform, track) is null)
                    .Select(track => $"a clip drives {track.Property} of \"{track.Target}\", which is not there"),
                .. clips.SelectMany(clip => clip.Events).Where(call => !call.HasReceiverOn(SceneObject))
                    .Select(call => $"a clip calls {call.Method}, which no component here has"),
                .. layer.States.SelectMany(state => state.Transitions).Concat(layer.FromAnyState).Where(way => layer.Find(HashOf(way.To)) is null)
                    .Select(way => $"a transition leads to \"{way.To}\", which is no state"),
            ];
            problems.ToList().ForEach(report.Fail);
        }
    }

    internal bool IsTrigger(string name) => _parameters.GetValueOrDefault(HashOf(name)).IsTrigger;

    internal bool TryConsume(string name, int value) => GetInteger(name) == value && (!IsTrigger(name) || _parameters.Remove(HashOf(name)));

    protected override void OnEnable()
    {
        Runtime.Current.System<AnimationSystem>().Animators.Add(this);

        // Each clip event finds its methods now rather than when it first fires, which may be in a room at rest.
        foreach (var layer in Machine?.Layers ?? [])
        {
            foreach (var state in layer.States)
            {
                for (var i = 0; i < state.Clip?.Events.Count; i++)
                {
                    state.Clip.Events[i].FindReceiversOn(SceneObject);
                }
            }
        }
    }

    protected override void OnDisable()
    {
        Runtime.Current.System<AnimationSystem>().Animators.Remove(this);
        if (!SceneObject.ActiveInHierarchy)
        {
            _mustRestart = true;
            _parameters.Clear();
        }
    }

    // The players are kept while they play the very layers of the machine, in order; one that has changed its layers gets new ones.
    private LayerPlayer[] StartLayers()
    {
        _mustRestart = false;
        var layers = Machine?.Layers ?? [];
        if (_layers is not { } kept || !ArePlaying(kept, layers))
        {
            return [.. layers.Select((layer, index) => new LayerPlayer(this, layer, index))];
        }

        foreach (var player in kept)
        {
            player.Restart();
        }

        return kept;
    }

    private static bool ArePlaying(LayerPlayer[] players, List<AnimationLayer> layers)
    {
        for (var i = 0; i < players.Length; i++)
        {
            if (i >= layers.Count || players[i].Layer != layers[i])
            {
                return false;
            }
        }

        return players.Length == layers.Count;
    }

    private LayerPlayer? LayerAt(int index) => (uint)index < Layers.Length ? Layers[index] : null;
}
