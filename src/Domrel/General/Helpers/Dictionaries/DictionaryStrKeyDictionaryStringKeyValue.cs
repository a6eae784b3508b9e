namespace Qrv.General.Helpers;

/// <summary>A stored map from texts to tables of texts.</summary>
public sealed class DictionaryStrKeyDictionaryStringKeyValue : SerializableDictionary<string, DictionaryStrKeyStringValue>;
