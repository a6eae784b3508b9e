namespace Qrv.Domrel.Core.UIV2;

/// <summary>What a panel's sequences open and close.</summary>
public interface IOpenableUIElement
{
    void OpenUIElement();

    void CloseUIElement();
}
