namespace Qrv.Domrel.Playthrough;

internal sealed partial class WorkshopWalkthrough
{
    /// <summary>The invoices lie anyhow on the player's coming, and the button squares them into a neat pile.</summary>
    private void WorkPile()
    {
        Player.GoTo("Books");
        var sheets = Enumerable.Range(0, 7).Select(i => Find($"Invoice {i}")).ToList();
        Expect(() => sheets.Any(sheet => Quaternion.Angle(sheet.LocalRotation, Quaternion.Identity) > 2f), what: "the pile lies untidy");
        Game.Shot("Books pile untidy");
        Player.Click("Square the pile");
        Expect(() => sheets.Index().All(pair => Vector3.Distance(pair.Item.LocalPosition, new Vector3(0f, 0.0015f * pair.Index, 0f)) < 0.0001f
            && Quaternion.Angle(pair.Item.LocalRotation, Quaternion.Identity) < 0.5f), what: "the pile is squared");
        Game.Shot("Books pile squared");
        Player.GoBack();
    }
}
