using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Testing;

public sealed partial class Player
{
    private const int PageDragSteps = 20;

    private static DiaryManager Diary =>
        DiaryManager.Instance(suppressError: true) ?? throw new OutOfReachException("The scene has no diary.");

    private static Kronika Chronicle =>
        SceneManager.FindComponent<Kronika>() ?? throw new OutOfReachException("The scene has no chronicle.");

    public void OpenDiary()
    {
        AwaitStage();
        if (Device == Device.Gamepad)
        {
            Press(GamepadButton.RightBumper);
        }
        else
        {
            Click("Diary panel/Body/Diary");
        }

        _game.RunUntil(() => Diary.DiaryShowing, Patience, "the diary opens");
        AwaitStage();
    }

    /// <summary>Opens it, turns back to its first page and on to its last, and closes it. Answers how many double pages it has.</summary>
    public int ReadDiary()
    {
        OpenDiary();
        while (Diary.CurrentDvojstrana > 0)
        {
            TurnPage(forward: false);
        }

        while (Diary.IsValidDvojstranka(Diary.CurrentDvojstrana + 1))
        {
            TurnPage();
        }

        CloseDiary();
        return Diary.CurrentDvojstrana + 1;
    }

    public void CloseDiary()
    {
        AwaitStage();
        BackOut();
        _game.RunUntil(() => !Diary.DiaryShowing, Patience, "the diary closes");
    }

    /// <summary>In the book that is open: with the wheel, a finger or the D-pad.</summary>
    public void TurnPage(bool forward = true)
    {
        AwaitStage();
        var before = DoublePage();
        switch (Device)
        {
            case Device.Mouse: TurnWheel(forward ? 1 : -1); break;
            case Device.Gamepad: Press(forward ? GamepadButton.DPadRight : GamepadButton.DPadLeft); break;
            default: DragPage(forward ? 0.7f : 0.3f, forward ? 0.35f : 0.65f); break;
        }

        _game.RunUntil(() => DoublePage() == before + (forward ? 1 : -1), Patience, "the page turns");
        AwaitStage();

        static int DoublePage() =>
            DiaryManager.Instance(suppressError: true) is { DiaryShowing: true } diary
                ? diary.CurrentDvojstrana
                : Chronicle.currentIndexOfDualPage;
    }

    /// <summary>Across the middle of the screen, between those parts of its width.</summary>
    public void DragPage(float from, float to, bool letGo = true)
    {
        _hand.MoveTo(Screen.Size * new Vector2(from, 0.5f));
        _hand.SetPressed(true);
        for (var step = 1; step <= PageDragSteps; step++)
        {
            _hand.MoveTo(Screen.Size * new Vector2(Scalar.LerpClamped(from, to, (float)step / PageDragSteps), 0.5f));
        }

        _hand.SetPressed(!letGo);
    }

    /// <summary>On a page, which has no name of its own.</summary>
    public void DoubleClickAt(Vector2 point)
    {
        _hand.MoveTo(point);
        Tap();
        ClickAt(point);
    }

    /// <summary>Holds up the letter that lies there, and puts it down again.</summary>
    /// <param name="name">Of the letter lying in the room.</param>
    /// <param name="whileHeld">What to do while it is held up, once it has come to rest.</param>
    public void ReadLetter(string name, Action? whileHeld = null)
    {
        Click(name);
        _game.RunUntil(() => SceneManager.FindComponent<WorldOpenLetter>() is { IsShown: true }, Patience, $"\"{name}\" is held up");
        _game.RunSeconds(0.5);
        whileHeld?.Invoke();
        BackOut();
        AwaitStage();
    }

    /// <summary>From its stage: lifts the cover.</summary>
    public void OpenChronicle()
    {
        AwaitStage();
        switch (Device)
        {
            case Device.Mouse: TurnWheel(1); break;
            case Device.Gamepad: Press(GamepadButton.DPadRight); break;
            default: DragPage(0.75f, 0.2f); break;
        }

        _game.RunUntil(() => Chronicle.IsOpen, Patience, "the chronicle opens");
        AwaitStage();
    }

    /// <summary>From its stage: opens it, turns to its last page, and closes it. Answers how many double pages it has.</summary>
    public int ReadChronicle()
    {
        OpenChronicle();
        while (Chronicle.currentIndexOfDualPage < Chronicle.LastDualPage)
        {
            TurnPage();
        }

        CloseChronicle();
        return Chronicle.LastDualPage + 1;
    }

    /// <summary>That leaves its stage.</summary>
    public void CloseChronicle() => GoBack();
}
