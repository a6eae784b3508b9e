namespace Qrv.General.Attributes;

/// <summary>For authoring tools: the field is shown but not edited.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
