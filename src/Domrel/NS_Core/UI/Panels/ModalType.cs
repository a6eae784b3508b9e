namespace Qrv.Domrel.Core.UI;

/// <summary>Whether a dialog asks, with two buttons, or tells, with one.</summary>
public enum ModalType
{
    QUESTION = 0,
    INFORMATION = 1,
}
