/*
 * Replaces the clip only if the source resolves and a clip is given, so leaving clipToPlay null
 * does not clear the source.
 */
using Qrv.Engine.Audio;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Gives a source another clip, without starting it.</summary>
public sealed class AudioSourceClipChange : ActionNode
{
    public ObjectID? vortaAnimatorObjectID;
    public AudioClip? clipToPlay;

    protected override void Act()
    {
        if (Resolve<AudioSource>(vortaAnimatorObjectID) is { } source && clipToPlay is not null)
        {
            source.Clip = clipToPlay;
        }
    }
}
