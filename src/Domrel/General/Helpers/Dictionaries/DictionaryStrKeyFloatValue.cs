namespace Qrv.General.Helpers;

/// <summary>A stored map from texts to floats.</summary>
public sealed class DictionaryStrKeyFloatValue : SerializableDictionary<string, float>;
