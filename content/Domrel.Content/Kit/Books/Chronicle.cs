using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Tools;
using Qrv.Engine.Animation;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Content.Kit.Binding;
using static Qrv.Domrel.Content.Kit.Shape;

namespace Qrv.Domrel.Content.Kit;

/// <summary>The chronicle of the works on its stand, with the stages that it is read from.</summary>
public sealed class Chronicle
{
    private const float Slope = 58f;
    private const float Swing = 0.75f;
    private const string Shutting = "Shutting";

    private static readonly Binding Binding = new("chronicle", 0.24f);
    private static readonly Surface Leather = Surfaces.Leather.Variant("chronicle-leather", Color.FromRgb(0x45705A));
    private static readonly Shape Cover =
        Binding.Front(Leather, pen => pen.Text("DOMREL", 0.034f, y: 0.09f).Stroke(Outline.Teeth(0.052f, 24)).Circle(0.038f)
        .Ticks(6, 0.009f, 0.038f).Circle(0.009f).Text("MDCCCXXXVIII", 0.017f, y: -0.09f));
    private static readonly AnimationClip ToLeft = Binding.Turn(KronikaPage.RightToLeft, time => time);
    private static readonly AnimationClip ToRight = Binding.Turn(KronikaPage.LeftToRight, time => time, toLeft: false);
    private static readonly ProgressValues Values = new("books/chronicle/values");
    private static readonly ProgressValueNode IsOpen = Values.Step("isOpen");
    private static readonly ProgressValueNode IsInZoom = Values.Step("isInZoom");

    /// <summary>The sheets that have a tab, and its colour. A tab opens the book at its sheet's front.</summary>
    private static readonly (int Sheet, int Color)[] Tabs = [(1, 0xE0604A), (3, 0xFFD468), (5, 0x70A8DC), (9, 0x8CC880)];

    private static readonly List<KronikaTypePageDescriptor> Tabbed = [.. Tabs.Select((_, tab) => SheetType($"tab-{tab}", Tab(tab)))];
    private static readonly KronikaTypePageDescriptor Plain = SheetType("plain");
    private static readonly KronikaTypePageDescriptor Unseen = UnseenSheet();

    /// <summary>It takes 0.55 by 0.3 m of a table, and is read from -Z.</summary>
    /// <param name="holder">In a room, so that it is lit.</param>
    /// <param name="at">The middle of the stand's foot.</param>
    /// <param name="from">A double click on the book, or the signal "buttonKronika", leads from there; closing it leads back.</param>
    /// <param name="look">Of its stages.</param>
    public Chronicle(SceneObject holder, Vector3 at, Stage from, Look? look = null)
    {
        var stand = holder.Fixed("Book stand", Stand(), at);
        var root = stand.Child("Chronicle", Vector3.Up * 0.15f, Vector3.Right * Slope);
        Book = root.Add(new Kronika
        {
            isOpen = IsOpen,
            isInZoom = IsInZoom,
            content = Editions(),
            placeholderToInstPages = root.Child("Sheets", turned: Degrees(180f)).Transform,
            offsetYPage1 = Vector3.Forward * 0.0012f,
            deffaultOffset1 = Vector3.Forward * 0.0004f,
            listingPageCurve = Curve.EaseInOut(),
            maxDurationListAnim = 0.45f,
        });
        root.Moving("Back", Binding.Back(Leather));
        Binding.Rig(Book);
        (Reading, var left, var right) = Binding.Views(root, "Chronicle", (look ?? Look.Past) with { Bloom = 0.1f, Fog = 0f });
        (Book.KronikaZoomLeft, Book.KronikaZoomRight) = (left.Control, right.Control);
        var cover = AddCover(root);
        AddTabs(root);

        from.LeadsTo(Reading, by: root);
        from.When("buttonKronika").GoTo(Reading);
        Entered = Reading.OnEnter.Unless(IsInZoom);
        Reading.OnArrive.Call(Book, nameof(Book.initBook)).If(IsInZoom).Clear(IsInZoom)
            .Call(Book, nameof(Book.resolveChronicleBookBackFromZoom));
        Chain.Join(Reading.OnBack, Reading.When(Kronika.BackSignal)).Call(Book, nameof(Book.resolveChronicleBookClose));
        Reading.When(Kronika.CoverOpenByBookMarkSignal).SetAngle(cover, Kronika.OpenAngle);
        Reading.When(Kronika.FadeSignal).FadeOut(1f);
        Closed = Shut().Call(Book, nameof(Book.releaseBook)).Clear(IsOpen).SetAngle(cover, 0f);
        Closed.GoTo(from);
    }

    public Kronika Book { get; }

    /// <summary>The stage of the whole book. It closes the book on "back".</summary>
    public Stage Reading { get; }

    /// <summary>As the camera sets out for the book.</summary>
    public Chain Entered { get; }

    /// <summary>As it sets out on the way back.</summary>
    public Chain Closed { get; }

    // The stand's slope is laid with baize in a gilt bead, on which the book sinks a little; brass rails it at the ledge. Its uprights
    // stand on their feet, not beside them on the table.
    private static readonly Color Baize = Color.FromRgb(0x7A2E2C);

    private static Shape Stand()
    {
        var slope = (Box(0.58f, 0.39f, 0.016f).At(0f, 0f, Binding.Depth + 0.008f) + Box(0.578f, 0.012f, 0.04f).At(0f, -0.187f, 0.014f)).Of(Surfaces.DarkWood)
            + Box(0.546f, 0.356f, 0.006f, 0.001f).At(0f, 0.008f, Binding.Depth + 0.001f).Of(Surfaces.Cloth).Tinted(Baize)
            + (Extrusion(Outline.Rectangle(0.558f, 0.368f), 0.005f, 0.001f, Outline.Rectangle(0.546f, 0.356f)).At(0f, 0.008f, Binding.Depth - 0.0025f)
                + Cylinder(0.004f, 0.54f).At(0f, -0.27f, 0f).Turned(z: 90f).At(0f, -0.176f, 0.002f)
                + Ball(0.007f).At(0.272f, -0.176f, 0.002f).BothSides()).Of(Surfaces.Brass).Shaded(0.85f);
        return slope.Turned(x: Slope).At(0f, 0.15f, 0f)
            + (Block(0.03f, 0.02f, 0.32f) + Block(0.025f, 0.15f, 0.03f).At(0f, 0.01f, 0.1f)).At(0.22f, 0f, 0f).BothSides().Of(Surfaces.DarkWood);
    }

    /// <summary>From the edge of a page outwards.</summary>
    private static Shape Tab(int tab) => Extrusion(Outline.Rectangle(0.04f, 0.046f, 0.008f), 0.0008f, 0.0002f)
        .At(0.017f, 0.12f - 0.06f * tab, 0f).Of(Surfaces.Cloth).Tinted(Color.FromRgb(Tabs[tab].Color));

    private static KronikaTypePageDescriptor SheetType(string kind, Shape? tab = null)
    {
        var (root, leaf, page) = Binding.Sheet(kind, Papers.Chronicle, tab);
        root.AddComponent<PhaseHolder>();
        var animator = root.Animate(ToLeft.As(ToLeft.Name, speed: 0f), ToRight.As(ToRight.Name, speed: 0f));
        var sheet = root.Add(new KronikaPage { rend = leaf, pageColliders = [page], pageAnimator = animator });
        page.Enabled = false;
        page.SceneObject.Add(new KronikPageEventsHandler { KronikaPageParent = sheet });
        page.SceneObject.Audible(Sounds.PaperLoop);
        return new() { prefabPage = sheet };
    }

    /// <summary>The first left sheet: the inside of the cover is seen in its place.</summary>
    private static KronikaTypePageDescriptor UnseenSheet()
    {
        var root = SceneObject.CreateTemplate("Sheet");
        root.Address = "books/chronicle/sheet-unseen";
        return new() { prefabPage = root.AddComponent<KronikaPage>() };
    }

    /// <summary>One for each stretch of the story that a profile can have finished.</summary>
    private static List<Kronika.KronikaContent> Editions()
    {
        var spreads = ChronicleText.Spreads;
        List<KronikaContentPageDescriptor> sheets =
            [new() { typePage = Unseen }, .. spreads.Select((spread, index) => new KronikaContentPageDescriptor
        {
            typePage = Array.FindIndex(Tabs, tab => tab.Sheet == index + 1) is >= 0 and var tab ? Tabbed[tab] : Plain,
            pageContentFront = spread.Right.Paint(),
            pageContentBack = spreads.ElementAtOrDefault(index + 1).Left?.Paint(),
        })];
        var first = spreads.FindLastIndex(spread => spread.Unlocked == 0);
        return [.. spreads.Index().Skip(first).Select(last => new Kronika.KronikaContent
        {
            pages = sheets[..(last.Index + 2)],
            activateFlagToShowContent = last.Item.Unlocked,
            priority = last.Index,
        })];
    }

    private Dial AddCover(SceneObject root)
    {
        // The book counts its cover's angle downwards, so the hinge stands on its head.
        var board = root.Child("Hinge", turned: Vector3.Right * 180f).Moving("Chronicle cover", Cover.Turned(x: 180f));
        var endpaper = Sheet(Binding.Width, Binding.Height).Of(Surface.From(Papers.Chronicle, Binding.Width, Binding.Height));
        board.Moving("Endpaper", endpaper.Turned(y: 180f).At(Binding.Width / 2f, 0f, -0.0012f).Turned(x: 180f))
            .Add(new LocalisationTextureMaterialUpdater { localisedTexture = ChronicleText.Bookplate.Paint(), updateOnStart = true });
        var cover =
            Reading.Lever(board, Kronika.OpenAngle, 0f, About.Y).SnappingTo(Kronika.OpenAngle, 0f).Sounding(Sounds.PaperLoop, Sounds.Knock);
        var action = Book.tmpCoverChronicle = cover.Action;
        (action.movementType, action.speed, action.callFirstInitvaluesFunctionOnAwake) =
            (SnapNormalRotationActionObject.RotationType.Horizontal, 160f, true);
        action.snapSpeed = 8f;
        cover.Tell(root, BaseActionObject.BasicEvents.IInitializePotentialDragHandler | BaseActionObject.BasicEvents.IBeginDragHandler);
        action.snapEventReceivers.Add(
            new() { receiver = root, receiveEvents = BaseTriggerSnapActionObject.SnapEvents.IEndSnappingHandlerActionObject });
        Book.chronicleBook = root.Animate(
            Animations.Idle(), Swinging(
                Kronika.OpeningState, 0f, Kronika.OpenAngle, Swing), Swinging(Shutting, Kronika.OpenAngle, 0f, Swing),
            Swinging(Kronika.ClosedState, 0f, 0f, 0.05f));
        return cover;

        static AnimationState Swinging(string state, float from, float to, float seconds) =>
            Clips.Of(seconds).Turn("Hinge/Chronicle cover", (0f, Degrees(from)), (seconds, Degrees(to))).As(state).Then("Idle");
    }

    private void AddTabs(SceneObject root)
    {
        for (var tab = 0; tab < Tabs.Length; tab++)
        {
            Book.rightBookMarks.Add(Mark(tab, $"Bookmark {tab + 1}", 1f));
            Book.leftBookMarks.Add(Mark(tab, $"Left bookmark {tab + 1}", -1f));
        }

        Kronika.BookMark Mark(int tab, string name, float side)
        {
            var shape = Tab(tab).Scaled(side, 1f, 1f);
            var mark = root.Moving(name, shape, new Vector3(side * Binding.Width * 0.99f, 0f, 0.001f));
            mark.Layer = GameLayers.Of(Layers.ACTION_OBJECT_LAYER);
            mark.Add(new SendSignalOnClickToReceiveSignal { IReceiveSignalHandler = root });
            return new()
            {
                bookMark =
                    mark.Add(new BoxCollider { Enabled = false, IsTrigger = true, Center = shape.Bounds.Center, Size = shape.Bounds.Size }),
                bookMarkIndexDualPage = Tabs[tab].Sheet - 1,
                kronikaPage = Tabbed[tab].prefabPage,
                parent = root.Transform,
            };
        }
    }

    /// <summary>The chain that goes on once the book is back at its first page, with its cover down or the picture dark.</summary>
    private Chain Shut()
    {
        var open = Reading.When(Kronika.ReadyToCloseSignal).If(IsOpen);
        var swung = open.Call(Book, nameof(Book.activateNeccesaryToCoverChronicle))
            .Animate(Book.GetComponent<Animator>() ?? throw new ContentException("the chronicle has no cover"), Shutting, waits: false)
            .Wait(Swing + 0.05f).Locking(LogicControllerManager.Everything).Play(Sounds.BookClose);
        return Chain.Join(swung, open.Otherwise, Reading.When(Kronika.PagesClosedSignal).Meanwhile(dark => dark.FadeIn(0.6f)));
    }
}
