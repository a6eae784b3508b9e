namespace Qrv.General.Helpers;

/// <summary>A stored map from texts to 3D vectors.</summary>
public sealed class DictionaryStrKeyVector3Value : SerializableDictionary<string, Vector3>;
