namespace Qrv.Engine.Assets;

/// <summary>Puts a property or a non-public field into content files and copies. Public fields are there anyway.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class StoredAttribute : Attribute;
