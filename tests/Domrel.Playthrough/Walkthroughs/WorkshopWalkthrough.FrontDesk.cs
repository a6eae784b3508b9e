/*
 * Presses the Front desk's buttons and checks the lamp each answer lights, along with the stores
 * behind some of them: achievements, preferences and the ledger's count. The expected answers are
 * those of a desktop run in the workshop, with or without a profile. Ledger digs the value graph
 * out of the stage's logic.
 */
using Qrv.Domrel.Core.Graphs;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Domrel.Core.Managers;

namespace Qrv.Domrel.Playthrough;

internal sealed partial class WorkshopWalkthrough
{
    private const string Desk = "Front desk";

    /// <summary>Each question gets the answer that is true here, and the ledger counts the stamps until its page is turned.</summary>
    private void WorkFrontDesk()
    {
        Player.GoTo(Desk);
        // The node is kept and read again after each step, so it must be the live one from the
        // stage's graph.
        var entries = Ledger()?.FindValueNodeByName("deskEntries") ?? throw new InvalidOperationException("The desk has no ledger.");

        Player.Click("Award");
        ExpectLit("awarded");
        Expect(() => PlatformServices.Current.Achievements.Unlocked.Contains(Desk));
        Player.Click("Notice");
        ExpectLit("noticed");
        // Award and Notice have each added a stamp. Turning the page must bring the count from 2
        // to 0.
        Expect(() => entries.Value == 2f, seconds: 0);
        Player.Click("New page");
        ExpectLit("pageTurned");
        Expect(() => entries.Value == 0f, seconds: 0);

        Player.Click("Rating");
        ExpectLit("ratingAsked");
        Player.Click("Star 4");
        Expect(() => Runtime.Current.Preferences.Has(RatingPrompt.RatingMark));

        Player.Click("Visitor");
        // Both answers can be right: which lamp is expected depends on whether a profile is loaded
        // at this moment.
        ExpectLit(ProfileManager.Instance()?.CurrentProfile is null ? "noVisitor" : "visitor");
        Player.Click("Which hall");
        ExpectLit("inWorkshop");
        Player.Click("Device");
        ExpectLit("desktop");
        Expect(() => !Game.IsSet("handheld"), seconds: 0);
        Game.Shot("Front desk worked");
        Player.GoBack();
    }

    /// <summary>
    /// Goes from the stage's control through its handlers, graphs and orders to the first
    /// ValueGraphInit, and takes its first graph. Null graphs are skipped, and a missing stage or
    /// order gives null, which the caller turns into an exception.
    /// </summary>
    private static Core.Graphs.Value.ValueGraph? Ledger() =>
        SceneManager.FindComponents<StageControl>().Find(stage => stage.ControledStage?.StageName == Desk)?.SceneObject
            .GetComponents<GraphicalLogicHandler>().SelectMany(handler => handler.LogicGraphs).SelectMany(graph => graph?.LogicOrders ?? [])
            .OfType<ValueGraphInit>().FirstOrDefault()?.valueGraphList.FirstOrDefault();
}
