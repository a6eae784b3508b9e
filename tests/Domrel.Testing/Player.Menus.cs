namespace Qrv.Domrel.Testing;

public sealed partial class Player
{
    /// <summary>Clicks a menu's entry, and waits for the menu that it leads to.</summary>
    public void Choose(string entry, string leadsTo)
    {
        Click(entry);
        AwaitMenu(leadsTo);
    }

    /// <summary>Until it is the current panel and takes input.</summary>
    public void AwaitMenu(string name) => _game.RunUntil(
        () => UIManager.Instance(suppressError: true) is { PanelsInTransition: false } panels && panels.CurrentUIPanel?.Name == name,
        Patience,
        $"the menu is \"{name}\"");
}
