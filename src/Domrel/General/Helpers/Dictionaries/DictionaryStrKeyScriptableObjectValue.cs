namespace Qrv.General.Helpers;

/// <summary>A stored map from texts to assets.</summary>
public sealed class DictionaryStrKeyScriptableObjectValue : SerializableDictionary<string, Asset?>;
