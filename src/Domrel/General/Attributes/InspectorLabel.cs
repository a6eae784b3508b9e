/*
 * Stores a label with an optional derived type or field name; given two strings, the field name
 * comes first and the type stays null.
 */
namespace Qrv.General.Attributes;

/// <summary>For authoring tools: shows a field under another label.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class InspectorLabel(string label, Type? derivedType = null) : Attribute
{
    public readonly string m_label = label;
    public readonly Type? m_derivedtype = derivedType;
    public readonly string m_fieldname = "";

    public InspectorLabel(string fieldName, string label)
        : this(label) => m_fieldname = fieldName;
}
