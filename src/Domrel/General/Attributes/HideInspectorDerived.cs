namespace Qrv.General.Attributes;

/// <summary>For authoring tools: hides a field in a derived type.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class HideInspectorDerived(Type? derivedType = null) : Attribute
{
    public readonly Type? m_derivedtype = derivedType;
    public readonly string m_fieldname = "";

    public HideInspectorDerived(string fieldName)
        : this() => m_fieldname = fieldName;
}
