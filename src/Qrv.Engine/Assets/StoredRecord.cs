namespace Qrv.Engine.Assets;

/// <summary>The base of records that are stored by value and whose class a content file may choose.</summary>
public abstract class StoredRecord;
