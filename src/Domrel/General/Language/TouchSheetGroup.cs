namespace Qrv.General.Language;

/// <summary>The sheets of a touch build, which never asks the one named "IOS".</summary>
public sealed class TouchSheetGroup : BaseLanguageSheetGroup
{
    public override void reArrangeLanguageSheets()
    {
        base.reArrangeLanguageSheets();
        orderSheets.RemoveAll(sheet => sheet.Name == "IOS");
    }
}
