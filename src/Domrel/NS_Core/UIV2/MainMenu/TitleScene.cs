using Qrv.Domrel.Core.Profile;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>Marks a page of the chapter selection.</summary>
public sealed class TitleScene : Component
{
    public LocalisationKey? localKey;
    public ProfileDataFlagsEnum finishFlag = ProfileDataFlagsEnum.CH0_FINISHED;

    /// <summary>Its icon in the row of pages.</summary>
    public Transform? selectedPageButton;
}
