namespace Qrv.General.Helpers;

/// <summary>A stored map from texts to integers.</summary>
public sealed class DictionaryStrKeyIntValue : SerializableDictionary<string, int>;
