namespace Qrv.General.Helpers;

/// <summary>A stored map from texts to lists of texts.</summary>
public sealed class DictionaryStrKeyListStringKeyValue : SerializableDictionary<string, SeriallizableWrapperStringList>;
