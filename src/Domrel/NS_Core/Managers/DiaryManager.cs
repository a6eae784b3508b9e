namespace Qrv.Domrel.Core.Managers;

/// <summary>Keeps the player's diary.</summary>
public sealed partial class DiaryManager : MonoSingleton<DiaryManager>
{
    public void DiaryLoad()
    {
    }

    public void restartChapter()
    {
    }

    public bool DiaryShowing { get; private set; }

    public void reverseDiaryAction()
    {
    }

    public event Action? DiaryStartShow { add { } remove { } }

    public event Action? DiaryStopShow { add { } remove { } }
}
