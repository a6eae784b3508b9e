namespace Qrv.General.Helpers;

/// <summary>A stored map from texts to doubles.</summary>
public sealed class DictionaryStrKeyDoubleValue : SerializableDictionary<string, double>;
