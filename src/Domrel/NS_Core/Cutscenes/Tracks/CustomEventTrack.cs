using Qrv.Engine.Timeline;

namespace Qrv.Domrel.Core.Cutscenes;

/// <summary>A track of <see cref="CustomEventAsset"/> clips.</summary>
public sealed class CustomEventTrack : TimelineTrack;
