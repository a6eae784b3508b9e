namespace Qrv.Engine.Assets;

/// <summary>Keeps a public field, which holds run-time state, out of content files and copies.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotStoredAttribute : Attribute;
