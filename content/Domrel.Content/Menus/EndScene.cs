/*
 * Builds the closing scene in one pass: camera and managers first, then the morning picture, the
 * thanks menu, the rating dialog, and last the interface that opens on the menu. The two
 * controllers do the work at run time; the code here makes their labels and buttons and wires
 * calls by method name. A controller has to exist before the rows whose buttons call it, so its
 * remaining fields are filled in as those rows are made.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Achievements;
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Content.Menus;

/// <summary>Morning over the works, with the time played and the question for a rating.</summary>
public static class EndScene
{
    private const int MostStars = 5;

    private static readonly Sprite Star = Icons.Embossed("star", 128, 128, Palette.BrightBrass, pen => pen.Fill(Outline.Star(5, 48f, 20f)));

    public static Scene Build()
    {
        var scene = new Scene(SceneKeys.EndScreen).AddManagers().Soundscape(Music.Box, Ambiences.Morning, pauses: false);
        scene.AddCameraRig();
        scene.Manager<RatingPrompt>();
        var canvas = scene.Overlay("Menus", Interfaces.MenuOrder);
        canvas.Cover("Morning").Shows(Mountain.Morning()).SceneObject.Add(new AspectFitter { Mode = AspectFit.Cover });

        var menu = new Menu(canvas, "Thanks", Texts.Of("It is morning", "Je ráno"), width: 600f).At(-310f, 0f);
        var thanks = menu.RunBy(new UIPanel_ThankYouScreenController
        {
            mailSubjectKey = Texts.Of("Have you played Domrel?", "Znáš hru Domrel?"),
            mailBodyKey = Texts.Of(
                "I have just got a mountain full of clockwork going again. I think you would like it: the game is called Domrel.",
                "Právě se mi podařilo znovu rozběhnout horu plnou hodinových strojů. Mohlo by se ti to líbit: hra se jmenuje Domrel."),
            slowAndSteady = Achievement("Slow and steady"),
            healhyModeration = Achievement("Healthy moderation"),
            feelTheRush = Achievement("Feel the rush"),
        });
        // The sentence breaks off on purpose: the label in the next row finishes it with the time.
        menu.Row("Words", 96f).Says(Texts.Of("Thank you for playing.\nThe climb took you", "Děkujeme za hraní.\nVýstup vám trval"));
        // The label starts without words and is handed to the controller, which owns what it shows
        // from then on.
        thanks.TotalPlayTime = menu.Row("Time", 84f).Says(null, 68f, Palette.BrightBrass);
        menu.WayBack(Texts.Of("Main menu", "Hlavní nabídka"), thanks, nameof(thanks.OnMainMenu));
        menu.Entry(Texts.Of("Tell a friend", "Doporučit přátelům"), thanks, nameof(thanks.OnInviteFriend));
        var rate = menu.Body.Area("Rating", Anchor.Bottom, 0f, -70f, 400f, 64f);
        rate.Cover("Rate the game").Button(Texts.Of("Rate the game", "Ohodnotit hru"), thanks, nameof(thanks.OnRate))
            .OnlyWith(ExternalLinks.Page.Store);
        // The controller gets the surrounding area, not the button inside it, so whatever it does
        // there affects the whole entry.
        thanks.RateUsBtn = rate;

        AddRatingDialog(canvas);
        var panels = scene.AddInterface();
        (panels.startingPanelSelector, panels.possibleStartingPannels) = (new DefaultStartingPanelSelector(), [menu.Control]);
        return scene;
    }

    private static AchievementIDHolder Achievement(string id) => new() { Name = id, AchievementID = id };

    /// <summary>The question for a rating, which opens whenever the scene's prompt is asked to show it.</summary>
    internal static void AddRatingDialog(SceneObject canvas)
    {
        var dialog = new Panel(canvas.Area("Rating dialog", Anchor.Bottom, 345f, 150f, 540f, 200f), from: new Vector2(0f, -40f));
        var rating = dialog.RunBy(new UIPanel_RatingController());
        dialog.Body.Framed(Frames.Plate);
        dialog.Body.Area("Question", Anchor.Top, 0f, -52f, 460f, 50f).Says(Texts.Of("How did you like it?", "Jak se vám hra líbila?"));
        // Counts from 1 because the counter is also the rating that the button reports.
        for (var stars = 1; stars <= MostStars; stars++)
        {
            // The 3 is the middle of five: star 1 stands at -184, star 3 at 0, star 5 at 184. A
            // different MostStars needs a new middle, or the row sits off centre.
            var button = dialog.Body.Area($"Star {stars}", 76f, (stars - 3) * 92f, -30f)
                .RoundButton(Star, rating, nameof(rating.OnStars), Sounds.MenuConfirm);
            // Sets the number on the last call in the list, the one RoundButton has just added.
            // Adding another call before this line would give the number to the wrong one.
            button.BtnSubmitOrClick.Calls[^1].IntArgument = stars;
            (button.ignoreSubmitEvent, button.Navigation.IsAutomatic) = (false, true);
        }
    }
}
