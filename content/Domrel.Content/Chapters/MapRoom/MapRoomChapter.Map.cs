/*
 * Builds the valley map, on which the player slides the doctor's token to the place he reached
 * each day. Places drives it all: every entry becomes a village on one of the two sheets, and
 * those with a day also get a red ring. ValdrigoMapMiniGame judges the token and raises signals
 * numbered by day, which turn the log's pages, show the rings and unfold the second sheet. The
 * token appears once the lock is open, and solving the map ends the chapter.
 */
using Qrv.Domrel.Core.MiniGames;
using static Qrv.Domrel.Content.Chapters.MapRoom.MapRoomShapes;
using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;
using static Qrv.Domrel.Core.MiniGames.ValdrigoMapMiniGame;

namespace Qrv.Domrel.Content.Chapters.MapRoom;

// The model of the valley, and the second doctor's way up it, day by day.
internal sealed partial class MapRoomChapter
{
    private const string DrawerOpen = "drawer open";
    private const int SecondHalf = 1;
    /// <summary>
    /// Has to equal the highest day in Places, since each day gets a log page that looks up its
    /// sign there.
    /// </summary>
    private const int Days = 5;
    /// <summary>
    /// The fold line. The main sheet spans x from -0.9 to 0.4 and the second one, once open, from
    /// 0.4 to 0.9, together the 1.8 over which the token may slide.
    /// </summary>
    private const float HingeX = 0.4f;
    private const float SheetWidth = 1.3f;
    private const float FoldWidth = 0.5f;
    private const float SheetDepth = 1f;
    private const float TokenLift = 0.03f;

    /// <summary>The places on the map: their sign, where they lie, the day on which the doctor reached them, and in which half.</summary>
    private static readonly (string Sign, Vector2 At, int Day, int Half)[] Places =
    [
        ("⚓", new(-0.8f, -0.3f), 1, 0), ("✚", new(-0.55f, 0.05f), 2, 0), ("♨", new(-0.3f, -0.28f), 3, 0),
        ("⚑", new(-0.2f, 0.25f), 4, 0), ("☗", new(-0.78f, 0.3f), 0, 0), ("⌂", new(0.7f, 0.15f), 5, SecondHalf),
        ("☗", new(0.78f, -0.25f), 0, SecondHalf),
    ];

    private void BuildMap()
    {
        var table = Now.Root.Child("Map table", new Vector3(0.5f, 0f, 1.3f));
        // Both eras get the same table in the same spot, but the map and its game belong to the
        // present only.
        Array.ForEach([Now, Then], room => room.Root.Fixed("Table", Furniture.Table(1.9f, 1.1f), table.Transform.LocalPosition));
        var top = table.Child("Valley", new Vector3(0f, Furniture.TableHeight + 0.01f, 0f));
        top.Fixed("Sheet", ValleySheet(SheetWidth, SheetDepth), new Vector3(HingeX - (SheetWidth / 2f), 0f, 0f));
        // Turned 180 degrees about the hinge, the sheet starts face down over x from -0.1 to 0.4.
        // The lift of 0.004 keeps it from lying in the plane of the sheet below.
        var fold = top.Moving(
            "Second sheet", ValleyFold(FoldWidth, SheetDepth).At(FoldWidth / 2f, 0f, 0f), new Vector3(HingeX, 0.004f, 0f), Vector3.UnitZ * 180f);
        var stage = table.Stage(
                "Map", eye: (0f, 2.35f, -0.95f), lookAt: (0f, Furniture.TableHeight, 0.02f), Viewing.Around(20f, 12f), fov: 58f, Look.Present)
            .EnteredFrom(Hall, by: new Bounds(Vector3.Up * 0.6f, new Vector3(1.9f, 1.2f, 1.1f)));
        var start = top.Child("Token start", new Vector3(0.15f, TokenLift, -0.4f));
        var token = top.Moving("DoctorToken", Token().Scaled(1.6f), start.Transform.LocalPosition);
        // The bounds have no height, so the token slides at TokenLift and cannot be raised or
        // lowered.
        var chip = stage.Chip(token, new Bounds(new Vector3(0f, TokenLift, 0f), new Vector3(1.8f, 0f, SheetDepth)));
        var game = table.Child("Doctor's way")
            .Add(new ValdrigoMapMiniGame { warlordSymbolAO = chip.Action, startingWarlordParent = start.Transform });
        chip.WorkedIn(game);
        foreach (var (sign, at, day, half) in Places)
        {
            // Places on the second half hang on the fold and turn with it, so their x is measured
            // from the hinge: ⌂ at 0.7 becomes 0.3.
            var place = half == SecondHalf
                ? fold.Child($"Village {sign} {day}", new Vector3(at.X - HingeX, 0.008f, at.Y))
                : top.Child($"Village {sign} {day}", new Vector3(at.X, 0.008f, at.Y));
            place.Fixed("Mark", Sign(sign, 0.048f).Lying().At(0f, 0.004f, 0f));
            // Day 0 marks a place the doctor did not reach. It is still given to the game as a
            // village, but has no ring and no log page.
            game.citiesDefinition.Add(
                new CityDefinition { correctWarlordConfiguration = day, warlordSymbolPlace = place.Transform, activeInPhase = [half] });
            if (day > 0)
            {
                var ring = place.Fixed("Reached", Hoop(0.06f, 0.006f).Turned(x: 90f).Enamelled(Red));
                ring.StartHidden();
                // The name is the signal's prefix with the day's number after it, so each ring
                // answers to its own day alone.
                stage.When($"{Signal_victoryCircle}{day}").Play(Sounds.Chime, ring).Show(ring);
                this.OnLoad(_doctorFollowed).Show(ring);
            }
        }

        // His log of the doctor's days stands at the head of the table; the first page shows before anything is asked. The
        // pages lie one on another, each a little in front of the one before, as the leaves of a pad do.
        var log = table.Child("Log", new Vector3(-0.5f, Furniture.TableHeight, 0.42f), Vector3.UnitX * 35f);
        log.Fixed("Stand", Box(0.36f, 0.28f, 0.03f).At(0f, 0.14f, 0.015f).Of(DarkWood));
        foreach (var day in Enumerable.Range(1, Days))
        {
            // Each page lies 0.0015 nearer the viewer than the last, from -0.002 for day 1 to
            // -0.008 for day 5, so no two share a plane.
            var page = log.Fixed($"Day {day}", LogPage(day, Array.Find(Places, p => p.Day == day).Sign),
                new Vector3(0f, 0.15f, -0.002f - (0.0015f * (day - 1))));
            if (day > 1)
            {
                page.StartHidden();
            }

            stage.When($"{Signal_warlordConfiguration}{day}").Play(Sounds.Page, log).Show(page);
            // A page goes when the next day's signal comes, the same one that shows the page after
            // it.
            stage.When($"{Signal_warlordConfiguration}{day + 1}").Hide(page);
        }

        stage.When(Signal_warlordPlacedIncorrectly).Play(Sounds.Refusal, token);
        stage.When(Signal_warlordPlacedCorrectly).Play(Sounds.Place, token);
        // Takes the fold from 180 back to 0, flat beside the main sheet, so that the second half's
        // places can be seen.
        stage.When(Signal_moveToSecondPhase).Play(Sounds.Paper, fold).Turn(fold, z: -180f, seconds: 1.2f);
        // A loaded game hides the token only while the lock is shut; after that DrawerOpen is not
        // needed to show it.
        this.OnLoad().Unless(_lockOpen).Hide(token);
        this.When(DrawerOpen).Wait(0.5f).Locking().GoTo(stage).Show(token).Play(Sounds.Slide, token);
        stage.When(stage.Puzzle(game, _doctorFollowed, onlyIf: _lockOpen).Solved()).Play(Sounds.Success).Wait(1f).Locking()
            .Tip("Here the snow stopped him, with the works in sight. Grandfather watched him come for five days, and never opened the gate.",
                "Tady ho zastavil sníh, na dohled od dílny. Děda ho pět dní sledoval, jak se blíží, a bránu neotevřel.")
            .FadeOut(2f).Locking().FinishChapter(Core);
    }
}
