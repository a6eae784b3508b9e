namespace Qrv.Domrel.Core.CloudSave.CloudAPI;

/// <summary>A place to run routines, for a cloud that needs them.</summary>
public sealed class CoroutineExecutor : Component;
