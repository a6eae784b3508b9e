namespace Qrv.Domrel.Core.Audio;

/// <summary>The albums of a scene.</summary>
public sealed class MusicSettings : Asset
{
    public List<AlbumedMusic> AlbumedMusics = [];
}
