namespace Qrv.General.Helpers;

/// <summary>A stored map from texts to texts.</summary>
public sealed class DictionaryStrKeyStringValue : SerializableDictionary<string, string>;
