namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Only goes on. It is kept so that graphs which hold it still load.</summary>
public sealed class Dialogue : OneWayNode
{
    public DialogueOperationEnum dialogueOperation;
    public bool value;

    public enum DialogueOperationEnum { StartDialogue, CancelDialogue, CanUseCancelDialogue }
}
