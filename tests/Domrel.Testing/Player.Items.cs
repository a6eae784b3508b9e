using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Testing;

public sealed partial class Player
{
    /// <summary>Long enough for the game to take a click as an answer to what it shows.</summary>
    private const double ReadingSeconds = 0.9;

    private static bool IsBeingToldSomething =>
        SceneManager.FindComponents<BaseUIPanelController>().Exists(panel => panel is UIPanel_QrtController or UIPanel_PickedItemController && panel.UIPanel?.IsOpen == true);

    /// <summary>Whether a tip or a new item is being shown.</summary>
    public bool IsBeingTold => IsBeingToldSomething;

    /// <summary>The words of the last tip shown, or none.</summary>
    public static string Tip => SceneManager.FindComponents<UIPanel_QrtController>().FirstOrDefault()?.qrtText?.Text?.Text ?? "";

    /// <summary>Waits for a tip or a new item to be shown, and gives the tip's words, leaving it on the screen.</summary>
    public string AwaitTip(double patience, string because)
    {
        _game.RunUntil(() => IsBeingToldSomething, patience, because);
        return Tip;
    }

    /// <summary>Waits for a tip or a new item to be shown, reads it, and clicks it away.</summary>
    public void Dismiss(double patience = 20)
    {
        _game.RunUntil(() => IsBeingToldSomething, patience, "a tip or a new item is shown");
        _game.RunSeconds(ReadingSeconds);
        ClickAt(Screen.Size * new Vector2(0.5f, 0.7f));
    }

    /// <summary>Holds the pointer down until the scene that is playing has ended.</summary>
    public void Skip()
    {
        var playing = StageManager.Instance()?.GetCurrentStageControl();
        _hand.MoveTo(Screen.Size * 0.4f);
        _hand.SetPressed(true);
        _game.RunUntil(() => StageManager.Instance()?.GetCurrentStageControl() != playing, Patience, "the scene is skipped");
        _hand.SetPressed(false);
        _game.RunSeconds(PauseAfterClick);
    }

    /// <summary>Opens the view of a held item, by its name.</summary>
    public void Inspect(string item)
    {
        Click(SlotOf(item));
        _game.RunUntil(() => InventoryManager.Instance()?.CurrentlyShowing?.Name == item, Patience, $"{item} is in view");
    }

    /// <summary>Closes the item view, if it is open.</summary>
    public void PutItemAway()
    {
        if (InventoryManager.Instance()?.IsShowingItem == true)
        {
            GoBack();
        }
    }

    /// <summary>Carries a held item from its slot to a place.</summary>
    public void Use(string item, string on) => DragOnto(SlotOf(item), on);

    /// <summary>With the button on the screen, or on the gamepad.</summary>
    public void SwitchPower(bool on)
    {
        AwaitStage();
        if (PowersManager.Instance()?.PowerActive == on)
        {
            return;
        }

        if (Device == Device.Gamepad)
        {
            Press(ControllerManager.Action3);
        }
        else
        {
            _game.RunUntil(() => SceneManager.FindComponent<UIPanel_PowersController>() is not null, Patience, "the power's button is shown");
            Click(SceneManager.FindComponent<UIPanel_PowersController>()?.GetComponentInChildren<Selectable>()?.SceneObject.Path ?? "the power's button");
        }

        _game.RunUntil(() => PowersManager.Instance()?.PowerActive == on, Patience, $"the power is {(on ? "on" : "off")}");
        _game.RunSeconds(1);
    }

    private string SlotOf(string item)
    {
        _game.RunUntil(() => Find() is not null, Patience, $"{item} is in a slot");
        return Find() ?? item;

        string? Find() => SceneManager.FindComponents<UIInventorySlot>()
            .Find(slot => InventoryManager.Instance()?.GetInventoryObjectyInSlot(slot.inventorySlotIndex)?.Name == item)?.SceneObject.Path;
    }
}
