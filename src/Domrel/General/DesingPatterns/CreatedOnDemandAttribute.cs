namespace Qrv.General.DesingPatterns;

/// <summary>Marks a manager that comes into being when it is asked for in scenes that lack it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CreatedOnDemandAttribute : Attribute;
