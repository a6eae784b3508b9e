namespace Qrv.General.Helpers;

/// <summary>A stored map from texts to 2D vectors.</summary>
public sealed class DictionaryStrKeyVector2Value : SerializableDictionary<string, Vector2>;
