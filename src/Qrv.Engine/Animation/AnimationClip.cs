namespace Qrv.Engine.Animation;

/// <summary>Curves that drive objects over a time.</summary>
public sealed class AnimationClip : Asset
{
    /// <summary>In seconds.</summary>
    public float Length;

    public bool Loops;
    public List<ClipTrack> Tracks = [];
    public List<ClipEvent> Events = [];
}
