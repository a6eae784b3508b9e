namespace Qrv.Engine.Animation;

/// <summary>Blends clips for the branch below one root, and writes the result. A property that no clip touches is left alone.</summary>
/// <param name="root">Where the clips' paths begin.</param>
/// <param name="owner">If given, is named in the error that lists the tracks of a clip that find nothing to drive.</param>
public sealed class Pose(Transform root, Component? owner = null)
{
    private readonly Dictionary<(string Target, string Property), Channel?> _byTrack = [];
    private readonly Dictionary<AnimationClip, Channel?[]> _byClip = [];
    private readonly List<Channel> _channels = [];

    /// <summary>Lays the clip, at that many seconds, over those blended before it.</summary>
    public void Blend(AnimationClip clip, float time, float weight = 1f)
    {
        var channels = _byClip.TryGetValue(clip, out var known) ? known : _byClip[clip] = Bind(clip);
        for (var i = 0; i < channels.Length; i++)
        {
            channels[i]?.Blend(clip.Tracks[i], time, weight);
        }
    }

    public void Apply()
    {
        for (var i = 0; i < _channels.Count; i++)
        {
            _channels[i].Apply();
        }
    }

    private Channel?[] Bind(AnimationClip clip)
    {
        var channels = new Channel?[clip.Tracks.Count];
        var missing = new List<string>();
        for (var i = 0; i < channels.Length; i++)
        {
            var track = clip.Tracks[i];
            if (!_byTrack.TryGetValue((track.Target, track.Property), out var channel)
                && (channel = _byTrack[(track.Target, track.Property)] = Channel.Find(root, track)) is not null)
            {
                _channels.Add(channel);
            }

            if ((channels[i] = channel) is null)
            {
                missing.Add(track.Target == "" ? track.Property : $"{track.Property} of \"{track.Target}\"");
            }
        }

        // Once for each clip: placed where its paths lead nowhere, an animator would otherwise show nothing, and say nothing.
        if (owner is not null && missing.Count > 0)
        {
            EngineLog.Error($"the clip \"{clip.Name}\" finds nothing here to drive for {string.Join(", ", missing)}", owner);
        }

        return channels;
    }
}
