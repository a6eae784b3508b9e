namespace Qrv.Domrel.Attributes;

/// <summary>Marks a method that logic graphs call by name: renaming it, or a parameter, breaks them.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ReflectionAttribute : Attribute;
