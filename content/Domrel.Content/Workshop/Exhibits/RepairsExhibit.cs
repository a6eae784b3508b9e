using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Inventory;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>
/// A pocket watch whose hand is set by a wheel on its rim, and whose picture in the inventory is taken again each time the wheel clicks
/// into place; and a repair case that takes the watch or an oil can, and lights the lamp of whichever it got.
/// </summary>
internal sealed class RepairsExhibit() : Exhibit("Repairs")
{
    private const float WatchRadius = 0.026f;
    private const float WatchDepth = 0.01f;
    private const int WatchSides = 64;

    // Four turns of the setting wheel take the hand once round.
    private const float HandPerWheel = 0.25f;

    private static readonly Surface Face = Glaze.Engraved("watch-face", WatchRadius * 2f, WatchRadius * 2f, pen => pen
        .Ticks(60, WatchRadius * 0.8f, WatchRadius * 0.86f).Ticks(12, WatchRadius * 0.72f, WatchRadius * 0.86f)
        .Labels(WatchRadius * 0.58f, WatchRadius * 0.2f, "XII", "I", "II", "III", "IIII", "V", "VI", "VII", "VIII", "IX", "X", "XI"), pixels: 256);

    public override void Build(Bay bay)
    {
        var panel = bay.Panel();
        panel.Card("repairs-card", new Vector3(0.55f, 0.44f, 0f), "Set the watch by the", "wheel on its rim: its", "picture in the bag follows.", "The case takes the", "watch or the can.");

        var watch = BuildWatch();
        var can = new Item("OilCan", Texts.Of("Oil can", "Olejnička"), OilCan());
        var progress = bay.Chapter.Progress;
        bay.Bench.Fixed("Watch cloth", Sheet(0.22f, 0.16f).Lying().Of(Cloth).Tinted(Color.FromRgb(0x2E4A3A)), new Vector3(-0.6f, 0.001f, -0.1f));
        bay.Stage.Offers(watch, bay.Bench.Moving("Pocket watch", watch.Shape.Turned(x: 90f), new Vector3(-0.6f, WatchDepth / 2f, -0.1f)), progress.Step("watchTaken"));
        bay.Stage.Offers(can, bay.Bench.Moving("Oil can", can.Shape, new Vector3(-0.3f, 0f, -0.05f)), progress.Step("canTaken"));

        var caseAt = new Vector3(0.2f, 0f, -0.08f);
        var box = bay.Bench.Fixed("Repair case", Extrusion(Outline.Rectangle(0.34f, 0.22f), 0.07f, 0.004f, Outline.Rectangle(0.31f, 0.19f)).Lying().Of(DarkWood)
            .At(0f, 0.07f, 0f) + Block(0.33f, 0.01f, 0.21f).Of(DarkWood) + Sheet(0.3f, 0.18f).Lying().At(0f, 0.011f, 0f).Of(Cloth).Tinted(Color.FromRgb(0x6A2A2A)), caseAt);
        var (watchLamp, canLamp) = (Benchwork.Lamp(panel, "Watch lamp", new Vector3(0.1f, 0.14f, -0.02f)), Benchwork.Lamp(panel, "Can lamp", new Vector3(0.3f, 0.14f, -0.02f)));
        var cased = bay.Stage.AcceptsAny(box, "Case well", new Bounds(Vector3.Up * 0.05f, new Vector3(0.34f, 0.12f, 0.22f)), watch, can);
        cased[0].Set(progress.Step("watchCased")).Play(Sounds.Place, box).Glow(watchLamp, Benchwork.Lit, seconds: 0.4f)
            .Show(box.Moving("Cased watch", watch.Shape.Turned(x: 90f), new Vector3(-0.07f, 0.011f + (WatchDepth / 2f), 0f)).StartHidden());
        cased[1].Set(progress.Step("canCased")).Play(Sounds.Place, box).Glow(canLamp, Benchwork.Lit, seconds: 0.4f)
            .Show(box.Moving("Cased can", can.Shape, new Vector3(0.07f, 0.011f, 0f)).StartHidden());
    }

    /// <summary>The watch item, with its hand and setting wheel as parts, and a camera in front of its face for its slot picture.</summary>
    private static Item BuildWatch()
    {
        var body = Round(WatchRadius, WatchDepth).Of(Brass) + Hoop(WatchRadius, 0.0025f).At(0f, 0f, -WatchDepth / 2f).Of(Brass)
            + Round(WatchRadius * 0.9f, 0.001f).At(0f, 0f, -WatchDepth / 2f).Faced(Face).Of(Glaze)
            + Hoop(0.006f, 0.0015f).Turned(y: 90f).At(0f, WatchRadius + 0.006f, 0f).Of(Brass);
        var hand = Box(0.0016f, WatchRadius * 0.7f, 0.0008f).At(0f, WatchRadius * 0.3f, 0f).Of(Steel) + Disc(0.0022f, 0.001f).Of(Steel);
        var wheel = Gear(0.011f, 18, 0.005f).Of(Brass) + Disc(0.004f, 0.007f).Of(Steel);
        var watch = new Item("PocketWatch", Texts.Of("Pocket watch", "Kapesní hodinky"), body + hand.At(0f, 0f, -WatchDepth / 2f - 0.0015f), body);
        var handPart = watch.Part("Watch hand", hand, new Vector3(0f, 0f, -WatchDepth / 2f - 0.0015f));
        var setting = watch.View.Dial(watch.Part("Setting wheel", wheel, new Vector3(WatchRadius + 0.007f, -0.014f, -0.002f)).GrippedRound(0.02f, 0.012f),
            snapsEvery: 90f).Drives(handPart, HandPerWheel);

        var model = handPart.Transform.Parent?.SceneObject ?? handPart;
        var camera = model.Child("Picture camera", new Vector3(0f, 0f, -0.11f));
        var shotter = camera.Add(new DynamicInvPictureShotter { InvObjectToChange = watch.Asset, FOV = 32f });
        setting.ReportingTo(shotter);
        return watch;
    }

    /// <summary>A disc smooth enough to be seen from close by in the item view.</summary>
    private static Shape Round(float radius, float depth) => Extrusion(Outline.Circle(radius, WatchSides), depth);

    private static Shape OilCan() =>
        Turning((0.045f, 0f), (0.048f, 0.01f), (0.048f, 0.04f), (0.03f, 0.06f), (0.01f, 0.07f), (0.008f, 0.09f)).Of(Copper)
        + Bent(0.004f, new(0.02f, 0.05f, 0f), new(0.07f, 0.08f, 0f), new(0.11f, 0.1f, 0f)).Of(Brass)
        + Bent(0.005f, new(-0.03f, 0.05f, 0f), new(-0.07f, 0.06f, 0f), new(-0.05f, 0.01f, 0f)).Of(Iron);
}
