namespace Qrv.General.Helpers;

/// <summary>A stored map from texts to assets or components.</summary>
public sealed class DictionaryStrKeyObjectValue : SerializableDictionary<string, EngineObject>;
