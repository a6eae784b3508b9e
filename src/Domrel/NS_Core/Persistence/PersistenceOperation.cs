namespace Qrv.Domrel.Core.Persistence;

/// <summary>What can be done with a save block.</summary>
public enum PersistenceOperation { Load, Save, Init }
