namespace Qrv.General.Helpers;

/// <summary>A stored map from texts to switches.</summary>
public sealed class DictionaryStrKeyBoolValue : SerializableDictionary<string, bool>;
