/*
 * Builds the diary once as a template: two covers and a ribbon, the clips that open and close it,
 * the sheet that turns, the letter that unfolds, and the stages for looking at them. The covers
 * and sheets hang under one body, which the cover clips move, while the stages and the places for
 * a held letter stay on the root. Most of the work is filling the fields of the book component, so
 * the parts they point to have to be made first. Clips find their parts by child name, so a name
 * and its clip must change together.
 */
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Powers;
using Qrv.Engine.Animation;
using static Qrv.Domrel.Content.Kit.Binding;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Mira's diary as an object: red leather and brass corners, with the stages that it is read from.</summary>
internal static class DiaryTemplate
{
    private const float Swing = 0.9f;
    /// <summary>
    /// This and the leather must stay above Root, whose initialiser runs the whole build and uses
    /// both.
    /// </summary>
    private static readonly Binding Binding = new("diary", 0.15f);
    private static readonly Surface Leather = Surfaces.Leather.Variant("diary-leather", Color.FromRgb(0x7A3226));

    public static SceneObject Root { get; } = Build();

    private static SceneObject Build()
    {
        var root = SceneObject.CreateTemplate("Diary");
        root.Address = GeneralPaths.DiaryPrefabInResources;
        root.AddItemStages();
        var book = root.AddComponent<DiaryBook>();
        var body = root.Child("Body");
        // The ribbon's centre lies 4 mm below the lower edge of the cover. Of its 50 mm about 29
        // therefore hang out, and 21 are hidden behind the book. It is joined to the back cover's
        // shape, so it swings with that cover on closing.
        var ribbon = Shape.Box(0.007f, 0.05f, 0.0006f, 0.0002f).Turned(z: 9f).At(0.02f, -Binding.Height / 2f - 0.004f, 0.005f)
            .Of(Surfaces.Cloth).Tinted(Color.FromRgb(0x2E5A48));
        Light(body.Moving("Front", Binding.Front(Leather, pen => pen.Circle(0.03f, y: 0.015f).Text("M", 0.04f, y: 0.015f))));
        Light(body.Moving("Back", Binding.Back(Leather) + ribbon));
        book.DiaryPagesRoot = body.Child("Sheets", turned: Degrees(180f)).Transform;
        AddCoverClips(book, body);
        AddSheet(book);
        Binding.Rig(book);

        var (whole, left, right) = Binding.Views(root, "Diary", Look.Plain);
        var letter = CloseUp(whole, "Diary letter", new Vector3(0f, 0f, -0.58f), Viewing.Still, Look.Plain);
        whole.OnBack.Then(new Diary { operation = Diary.DiaryOperationEnum.PrepareToDestroyDiary });
        letter.OnEnter.Play(Sounds.Paper);
        (book.DiaryMainStageControl, book.LetterViewStageControl) = (whole.Control, letter.Control);
        (book.DiaryZoomLeftStageControl, book.DiaryZoomRightStageControl) = (left.Control, right.Control);
        // The two places for a letter mirror each other, 1 cm to either side of the middle and
        // tilted opposite ways. Both lie in front of the pages, on the side that the book is
        // viewed from.
        book.letterViewObjectLeft = root.Child("Left letter", new Vector3(-0.01f, 0f, -0.15f), Vector3.Forward * 1.5f).Transform;
        book.letterViewObjectRight = root.Child("Right letter", new Vector3(0.01f, 0f, -0.15f), Vector3.Back * 1.5f).Transform;
        return root;
    }

    private static void AddCoverClips(DiaryBook book, SceneObject body)
    {
        // A closed book lies wholly to one side of its spine, so half a width brings it to the
        // middle. It lies on one side before the front cover turns and on the other once the back
        // has, hence minus in the opening and plus in the closing.
        var aside = new Vector3(Binding.Width / 2f, 0f, 0f);
        var far = new Vector3(0f, -0.03f, 0.12f);
        book.DiaryOpening = Clips.Of(Swing + 0.25f).Turn("Front", (0f, Vector3.Zero), (Swing, Degrees(180f)))
            .Move("", (0f, far - aside), (Swing, Vector3.Zero));
        // The back cover turns from 0.05 to 0.8 seconds, as long as the 0.75 of the sheet's own
        // closing clip. The body drifts on until 0.9, and the clip holds its last pose until 1.2.
        book.DiaryClosing = Clips.Of(Swing + 0.3f).Turn("Back", (0.05f, Vector3.Zero), (Swing - 0.1f, Degrees(180f)))
            .Move("", (0f, Vector3.Zero), (Swing, far + aside));
        (book.DiaryOpening.Name, book.DiaryClosing.Name) = ("Opening", "Closing");
        book.DiaryBookAnimator = body.Animate(book.DiaryOpening.As("Opening"), book.DiaryClosing.As("Closing"));
    }

    private static void AddSheet(DiaryBook book)
    {
        const float Stiff = 0.12f;
        var eased = Curve.EaseInOut().Evaluate;
        // These run at speed 0, so they don't advance by themselves and their time has to be set
        // from outside. Their curves are straight for that reason: half the time is half the turn.
        // The idle clips hold the two ends, 0 and 1.
        AnimationClip[] scrubbed =
        [
            book.PageIdleRight = Binding.Turn("IdleRight", _ => 0f),
            book.PageIdleLeft = Binding.Turn("IdleLeft", _ => 1f),
            book.TurnPageRightToLeft = Binding.Turn("RightToLeft", time => time),
            book.TurnPageLeftToRight = Binding.Turn("LeftToRight", time => time, toLeft: false),
            book.TurnPageRightToLeftWithLetter = Binding.Turn("RightToLeftWithLetter", time => time, bend: Stiff),
            book.TurnPageLeftToRightWithLetter = Binding.Turn("LeftToRightWithLetter", time => time, toLeft: false, bend: Stiff),
        ];
        AnimationClip[] played =
        [
            book.InitTurnGeneralRightToLeft = Binding.Turn("FallingOpen", eased, seconds: Swing, bend: Stiff),
            book.Closing = Binding.Turn("Closing", eased, seconds: Swing - 0.15f, bend: 0.05f),
        ];
        var (sheet, leaf, page) = Binding.Sheet("plain", Papers.Diary);
        sheet.Animate([.. scrubbed.Select(clip => clip.As(clip.Name, speed: 0f)), .. played.Select(clip => clip.As(clip.Name))]);
        book.DiaryPagePrefab = sheet.Add(new DiaryPage { PageRenderer = leaf, pageCollider = page, letterPrefab = Letter() });
        // Comes last because it needs the page component made just above. It sits on the object of
        // the page's collider and passes back to that page.
        page.SceneObject.Add(new DiaryPageEventsHandler { DiaryPageParent = book.DiaryPagePrefab });
    }

    private static DiaryLetter Letter()
    {
        var root = SceneObject.CreateTemplate("Letter");
        root.Address = "books/diary/letter";
        root.Animate(
            Clips.Of(0.5f).Drive("Paper", ClipTrack.Scale, (0f, new Vector3(0.6f, 0.25f, 1f)), (0.5f, Vector3.One)).As("Unfolding"));
        return root.Add(new DiaryLetter { LetterRenderer = root.Child("Paper").Show(Letters.Unfolded(Binding.Width, Papers.Kept)) });
    }

    /// <summary>The book is in no room, and never moves far: its lamp is written into its materials.</summary>
    private static void Light(SceneObject part)
    {
        var renderer = part.GetOrAddComponent<MeshRenderer>();
        renderer.Materials = [.. renderer.Materials.OfType<Material>().Select(shared =>
        {
            // Only the scene shader knows the inventory's lights.
            if (shared.Shader?.Address != Shaders.Scene.Address)
            {
                return shared;
            }

            // A copy, because the shared material may be in use on other things, which would
            // otherwise take on this lamp too.
            var own = new Material(shared);
            own.SetKeyword("ITEM_LIGHTS", true);
            own.SetTexture("_ReflMap", ItemView.Studio);
            own.SetFloat("_ReflIntensity", 1f);
            own.SetVector("_BRDFDirToLightFromInventoryCamera", Vector3.Back);
            // About 950 units from the origin, against a book of some 20 cm, so the light falls
            // almost parallel. The huge radius keeps that distance well within its reach.
            own.SetVector("_PointLight1Position", new Vector3(-400f, 500f, -700f));
            own.SetColor("_PointLight1Color", new Color(1f, 0.9f, 0.75f));
            own.SetFloat("_PointLight1Intensity", 0.4f);
            own.SetFloat("_PointLight1Radius", 1e5f);
            return own;
        })];
    }
}
