namespace Qrv.Engine.Animation;

/// <summary>Blends clips for the branch below one root, and writes the result. A property that no clip touches is left alone.</summary>
public sealed class Pose(Transform root)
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

    private Channel?[] Bind(AnimationClip clip) => [.. clip.Tracks.Select(track =>
    {
        if (!_byTrack.TryGetValue((track.Target, track.Property), out var channel)
            && (channel = _byTrack[(track.Target, track.Property)] = Channel.Find(root, track)) is not null)
        {
            _channels.Add(channel);
        }

        return channel;
    })];
}
