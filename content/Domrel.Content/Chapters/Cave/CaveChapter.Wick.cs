/*
 * Builds the fuse-laying stage in the past room and wires its events to one WickLine, which holds
 * the laying, the spark and the saved state. Grabbing and releasing the reel's slider start and
 * end a stretch of fuse, and clicking the striker starts the spark. The constructor calls
 * BuildWick only after Build(Then), as the bay hangs on that room's west wall.
 */
using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Rendering;
using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.Cave;

// In the past, the blasters' fuse: a reel on a rider lays it along the floor, and a strike sends a spark along what was laid.
internal sealed partial class CaveChapter
{
    /// <summary>
    /// The reel's travel along X, centred on the bay: from -0.8 to 0.8. Plank, keg, striker and
    /// entry bounds are measured from it, so they follow when it changes.
    /// </summary>
    private const float FuseRun = 1.6f;

    // Tarred white cord: it stands out on the dark planks.
    private static readonly Color FuseColour = Color.FromRgb(0xD8CCAE);

    private void BuildWick()
    {
        var bay = Then[Side.West].Child("Blasting bay", new Vector3(-1f, 0f, -0.9f));
        var plank = bay.Fixed("Plank", Box(FuseRun + 0.4f, 0.04f, 0.5f, 0.01f).At(0f, 0.02f, 0f).Of(Planks));
        // At 0.8 + 0.4 = 1.2, so the reel's travel stops 0.4 short of the keg's middle.
        var keg = bay.Moving("Keg", Furniture.Barrel(0.25f, 0.6f) + Sign("☠", 0.06f, Red).Turned(x: 90f).At(0f, 0.61f, 0f),
            Vector3.Right * ((FuseRun / 2f) + 0.4f));
        var stage = bay.Stage("Fuse", eye: (0f, 1.5f, -1.1f), lookAt: (0f, 0.1f, 0.1f), Viewing.Around(20f, 10f), look: Look.Past)
            .EnteredFrom(HallThen, by: new Bounds(new Vector3(0f, 0.3f, 0f), new Vector3(FuseRun + 0.4f, 0.6f, 0.6f)));
        stage.Backs(plank, "Plank");

        // A drum of fuse between brass cheeks, on a rider with a handle to draw it by.
        var reel = bay.Moving("FuseReel", Disc(0.035f, 0.04f).Turned(y: 90f).Of(Surfaces.Rope).Tinted(FuseColour)
            + Disc(0.065f, 0.008f).Turned(y: 90f).At(0.024f, 0f, 0f).BothSides().Of(Brass) + Cylinder(0.008f, 0.14f).Of(Steel)
            + Ball(0.018f).At(0f, 0.14f, 0f).Of(DarkWood), new Vector3(-FuseRun / 2f, 0.1f, -0.1f));
        // Hangs at 0.1 - 0.05 = 0.05, level with the spark and just above the start mark, so the
        // line follows the plank and not the reel's axle.
        var holder = reel.Child("Holder", Vector3.Down * 0.05f);
        var rider = stage.Slider(reel, Vector3.Right * FuseRun).Sounding(Sounds.RopeLoop);
        var line = bay.Child("Laid fuse").Add(
            new LineRenderer { Width = 0.016f, Color = FuseColour, Materials = [new Material(Shader.Blended)] });
        // The start mark and the spark repeat the reel's first X and Z; move all three together.
        var wick = bay.Child("Fuse").Add(new WickLine
        {
            wickLineStart = bay.Mark(new Vector3(-FuseRun / 2f, 0.045f, -0.1f)).Transform,
            wickHolderOnRider = holder.Transform,
            wickLineRenderer = line,
            wickParticle = Air.Sparks(bay.Child("Spark", new Vector3(-FuseRun / 2f, 0.05f, -0.1f))),
            dataForFirstPhase = new WickLineData(),
            wickParticleSpeed = 0.4f,
        });
        stage.When(rider.Grabbed).Call(wick, nameof(wick.StartWicking));
        // Ending stands before saving, so that the stretch is closed when it is stored for the
        // next arrival to load.
        stage.When(rider.Released).Call(wick, nameof(wick.EndWicking)).Call(wick, nameof(wick.SaveToFirstPhaseData));
        var strike = stage.Button(bay.Moving("Striker", Fittings.Knob(0.03f).Enamelled(Red), new Vector3(-FuseRun / 2f - 0.15f, 0.08f, -0.1f)));
        stage.When(strike.Clicked).Play(Sounds.Spark, strike).Call(wick, nameof(wick.StartWickParticleAnim));
        stage.OnArrive.Call(wick, nameof(wick.LoadFirstPhaseData));
        stage.Remarks(keg,
            "They blasted the gallery open with this. The fuse is laid by hand, wherever the reel is drawn.",
            "Tímhle tu štolu prostřelili. Zápalná šňůra se klade rukou, kudy se táhne cívka.");
    }
}
