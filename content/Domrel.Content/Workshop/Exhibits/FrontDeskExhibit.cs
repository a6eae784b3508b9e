/*
 * Builds a panel of buttons, each starting a cue that runs one logic node and lights a lamp with
 * the result. The upper row acts (award, notice, new page, rating) and the lower row asks, with
 * the node's answer choosing the branch. Button and Lamp turn the same column and row into
 * positions, so a lamp stays above its button. Award and Notice also count into a separate ledger
 * graph, which New page hands to an initialising node.
 */
using Qrv.Domrel.Core.Achievements;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Managers;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>
/// The front desk, where the house answers questions about itself: who is visiting, which hall this is, what device it runs on;
/// and where awards and notices are stamped into a ledger whose page can be turned over.
/// </summary>
internal sealed class FrontDeskExhibit() : Exhibit("Front desk")
{
    /// <summary>
    /// Serves as both the name and the identifier of the achievement.
    /// </summary>
    public const string Award = "Front desk";

    /// <summary>
    /// Height above the button's own row, so lamps are at 0.34 for the lower row and 0.70 for the
    /// upper.
    /// </summary>
    private const float LampHeight = 0.34f;
    private const float UpperRow = 0.36f;

    /// <summary>
    /// Button positions across the panel, 0.23 apart; the column arguments below index this array,
    /// so they run from 0 to 3.
    /// </summary>
    private static readonly float[] Columns = [-0.8f, -0.57f, -0.34f, -0.11f];

    public override void Build(Bay bay)
    {
        var panel = bay.Panel();
        BuildDesk(bay.Bench, panel);

        // The ledger has a value graph of its own, so that a new page starts nothing else over.
        var ledger = new ProgressValues("workshop/front-desk-ledger");
        // Award and Notice both add to this one number.
        var entries = ledger.Number("deskEntries");

        bay.When(Button(bay, panel, "Award", 0, upper: true)).Then(new AchievementLogicNode
        {
            _achievementInfoHolder = new AchievementIDHolder { Name = Award, AchievementID = Award },
        }).Add(entries).Play(Sounds.Knock, panel).Lights(bay, "awarded", panel, Lamp(0, upper: true));
        bay.When(Button(bay, panel, "Notice", 1, upper: true))
            .Then(new FacebookEvent { facebookEvent = FacebookEvent.FacebookEvents.AchieveLevel, value = WorkshopScene.Key }).Add(entries)
            .Play(Sounds.Knock, panel).Lights(bay, "noticed", panel, Lamp(1, upper: true));
        // Only the ledger's graph is in the list, which keeps the chapter's own progress out of
        // it.
        bay.When(Button(bay, panel, "New page", 2, upper: true)).Then(new ValueGraphInit { valueGraphList = [ledger.Graph] })
            .Play(Sounds.Slide, panel).Lights(bay, "pageTurned", panel, Lamp(2, upper: true));

        // The rating is asked for as at the end of the story, once for good.
        bay.Chapter.Scene.Manager<RatingPrompt>();
        // The dialog gets an overlay of its own, built with the bay and not at the press.
        Menus.EndScene.AddRatingDialog(bay.Chapter.Scene.Overlay("Front desk rating", Layers.GAME_UI_LAYER3_CANVAS_ORDER));
        bay.When(Button(bay, panel, "Rating", 3, upper: true)).Then(new ShowRating()).Lights(bay, "ratingAsked", panel, Lamp(3, upper: true));

        // The main branch is the one without a profile, and Otherwise the one with a visitor;
        // swapping them would light the wrong lamp. The two lamps sit 0.05 to either side of the
        // column, at -0.85 and -0.75.
        var visitor = bay.When(Button(bay, panel, "Visitor", 0)).Then(new CheckCurrentProfile());
        visitor.Lights(bay, "noVisitor", panel, Lamp(0) + (Vector3.Left * 0.05f));
        visitor.Otherwise.Lights(bay, "visitor", panel, Lamp(0) + (Vector3.Right * 0.05f));
        // There is no Otherwise branch, so a different hall would light nothing.
        bay.When(Button(bay, panel, "Which hall", 1)).Then(new CheckVortaScene { vortaSceneToCheck = WorkshopScene.Key })
            .Lights(bay, "inWorkshop", panel, Lamp(1));
        // The main branch stands for a desktop and Otherwise for a handheld device.
        var device = bay.When(Button(bay, panel, "Device", 2)).Then(new PlatformQuery());
        device.Lights(bay, "desktop", panel, Lamp(2) + (Vector3.Left * 0.05f));
        device.Otherwise.Lights(bay, "handheld", panel, Lamp(2) + (Vector3.Right * 0.05f));

        bay.Lectern("front-desk-card", 0.72f, "Award, Notice: in the ledger", "New page: a fresh ledger", "Rating: what do you think?",
            "Visitor: none, or signed in", "Which hall: the workshop?", "Device: desk or handheld");
    }

    private static Cue Button(Bay bay, SceneObject panel, string name, int column, bool upper = false) =>
        bay.LabelledButton(panel, name, Columns[column], upper ? UpperRow : 0f, Benchwork.ButtonLettering).Clicked;

    /// <summary>
    /// Takes the same column and row as Button: Lamp(2, upper: true) is at x -0.34 and y 0.34 +
    /// 0.36 = 0.70.
    /// </summary>
    private static Vector3 Lamp(int column, bool upper = false) => new(Columns[column], LampHeight + (upper ? UpperRow : 0f), 0f);

    /// <summary>A ledger open on the desk, a stamp on its pad, and a bell.</summary>
    private static void BuildDesk(SceneObject bench, SceneObject panel)
    {
        var pages = Paper.Engraved("front-desk-ledger", 0.2f, 0.28f, pen =>
        {
            pen.Text("Visitors", 0.02f, 0f, 0.11f);
            // Nine rules, from 0.08 down to 0.08 - 0.176 = -0.096, stay under the title at 0.11
            // and above the page's lower edge at -0.14.
            for (var line = 0; line < 9; line++)
            {
                pen.Line((-0.09f, 0.08f - (0.022f * line)), (0.09f, 0.08f - (0.022f * line)));
            }
        });
        // Two pages 0.2 wide with centres 0.21 apart leave a gap of 0.01 for the fold and a margin
        // on the 0.44 cover. They lie at 0.032, just clear of the cover's top at 0.03, so the
        // surfaces do not coincide.
        bench.Fixed("Ledger", Block(0.44f, 0.03f, 0.3f).Of(Leather).Tinted(Color.FromRgb(0x5A2A1A))
            + Sheet(0.2f, 0.28f).Faced(pages).Lying().Row(2, x: 0.21f).At(0f, 0.032f, 0f), new Vector3(-0.35f, 0f, -0.2f));
        bench.Fixed("Stamp", Block(0.12f, 0.015f, 0.08f).Of(Cloth).Tinted(Color.FromRgb(0x302040))
            + Block(0.06f, 0.03f, 0.04f).At(0.1f, 0f, 0f).Of(Brass) + Cylinder(0.01f, 0.06f).At(0.1f, 0.03f, 0f).Of(Steel)
            + Ball(0.02f).At(0.1f, 0.1f, 0f).Of(DarkWood), new Vector3(0.1f, 0f, -0.25f));
        bench.Fixed("Bell", Disc(0.05f, 0.01f).Lying().Of(DarkWood) + Turning((0.045f, 0f), (0.04f, 0.02f), (0.025f, 0.04f), (0f, 0.045f))
            .At(0f, 0.01f, 0f).Of(Brass) + Cylinder(0.004f, 0.02f).At(0f, 0.055f, 0f).Of(Steel), new Vector3(0.35f, 0f, -0.3f));
        // Four uprights 0.13 apart divide the width of the shelves into three columns.
        panel.Fixed("Pigeonholes", Block(0.4f, 0.02f, 0.13f).Row(3, y: 0.09f).At(0f, 0f, -0.07f).Of(DarkWood)
            + Block(0.02f, 0.2f, 0.14f).Row(4, x: 0.13f).At(0f, 0f, -0.07f).Of(DarkWood), new Vector3(0.55f, 0.06f, 0f));
    }
}
