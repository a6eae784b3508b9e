namespace Qrv.Engine.Audio;

/// <summary>
/// A tree of volume groups. A group's level is its own volume plus what the snapshot adds, so neither disturbs the other.
/// </summary>
public sealed class AudioMixer : Asset
{
    /// <summary>Its groups; a source names one as its output.</summary>
    public List<MixerGroup> Groups = [];

    public MixerGroup AddGroup(string name, MixerGroup? parent = null, string exposedAs = "")
    {
        Groups.Add(new MixerGroup { Name = name, Parent = parent, ExposedAs = exposedAs });
        return Groups[^1];
    }

    /// <summary>False if no volume is exposed under that name.</summary>
    public bool SetVolume(string exposedAs, float decibels) => (Exposed(exposedAs)?.Volume = decibels) is not null;

    public float? GetVolume(string exposedAs) => Exposed(exposedAs)?.Volume;

    /// <summary>From whatever is heard now, in real time.</summary>
    public void BlendTo(MixerSnapshot? snapshot, float seconds) =>
        Groups.ForEach(group => group.BlendTo(snapshot?.Levels.Find(level => level.Group == group)?.Decibels ?? 0f, seconds));

    private MixerGroup? Exposed(string name) => Groups.Find(group => group.ExposedAs == name);
}
