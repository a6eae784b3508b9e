namespace Qrv.General.Helpers;

/// <summary>A list of texts as the value of a stored map.</summary>
public sealed class SeriallizableWrapperStringList
{
    public List<string>? myList;
}
