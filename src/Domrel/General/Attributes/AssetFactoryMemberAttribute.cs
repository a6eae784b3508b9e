namespace Qrv.General.Attributes;

/// <summary>For authoring tools: the category in which an asset class is offered.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetFactoryMemberAttribute : Attribute
{
    public enum Categories { Utilities, Graphs, Identifiable, Localisations, Core, Audio }

    public Categories CategoryName { get; set; }
}
