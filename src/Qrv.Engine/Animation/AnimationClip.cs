namespace Qrv.Engine.Animation;

/// <summary>Curves that drive objects over a time.</summary>
public sealed class AnimationClip : Asset
{
    /// <summary>In seconds.</summary>
    public float Length;

    /// <summary>Starts again from the beginning after its end; a model's clips are loaded with this off.</summary>
    public bool Loops;
    /// <summary>What it moves: one track for each property of each object.</summary>
    public List<ClipTrack> Tracks = [];
    /// <summary>Methods called by name on the animated root's components as the clip passes their times.</summary>
    public List<ClipEvent> Events = [];
}
