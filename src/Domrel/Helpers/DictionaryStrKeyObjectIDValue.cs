namespace Qrv.Domrel.Helpers;

/// <summary>A stored map from texts to object ids.</summary>
public sealed class DictionaryStrKeyObjectIDValue : SerializableDictionary<string, ObjectID?>;
