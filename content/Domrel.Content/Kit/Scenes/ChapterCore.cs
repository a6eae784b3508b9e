using Qrv.Domrel.Core.Graphs.Stage;

namespace Qrv.Domrel.Content.Kit;

/// <summary>What a chapter is built around. Its script belongs to no stage, and so always listens.</summary>
public sealed record ChapterCore(Scene Scene, ProgressValues Progress, StageGraph Stages, Script Script) : IScripted;
