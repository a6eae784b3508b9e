namespace Qrv.Domrel.Core.Persistence;

/// <summary>An asset that saves itself, as one text per save block.</summary>
public abstract class PersistentScriptableObject : Asset
{
    public abstract void LoadObjectFromSavedData(GamePersistentBlock block, string? data);

    /// <summary>None if it has nothing for that block.</summary>
    public abstract string? GetObjectDataForSaving(GamePersistentBlock block);

    /// <summary>Resets the part of its state that belongs to that block.</summary>
    public abstract void InitPersistent(GamePersistentBlock block);
}
