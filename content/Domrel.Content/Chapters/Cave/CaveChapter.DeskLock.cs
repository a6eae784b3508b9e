using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.Cave;

// Until the lock of discs lets the crane's controls go, a bar lies across the desk's three levers and its lamps are dark, and a
// click on the desk says what holds it. When they are let go, the bar swings down off the levers and the lamps light, in view.
internal sealed partial class CaveChapter
{
    // On the desk's top, which leans back: Y runs up the slope and negative Z out of it, towards whoever stands at the desk.
    private const float BarHalfLength = 0.54f;
    private const float BarThickness = 0.022f;

    // The bar runs through the knobs' stems where they rest; its hinge lies below them, so that swung through a half turn it
    // lies flat along the desk's front edge.
    private const float BarOut = -0.055f;
    private const float HingeBelow = 0.135f;
    private const float HingeOut = -0.033f;
    private const float BarSwing = -180f;
    private const float BarSwingSeconds = 0.9f;

    // From the call to go to the desk, which flies there from the discs, until the bar is let go in view.
    private const float BarWaits = 1.8f;

    // A lamp over each lever's name.
    private const float LampHeight = 0.232f;
    private const float LampRadius = 0.016f;

    private static readonly float[] LeverAt = [-0.38f, 0f, 0.38f];

    private void LockDesk(SceneObject desk, SceneObject top, Stage stage)
    {
        var hinge = top.Child("Lock bar hinge", new Vector3(0f, -HingeBelow, HingeOut));
        var reach = new Vector3(0f, HingeBelow, BarOut - HingeOut);
        var bar = Box(2f * BarHalfLength, BarThickness, BarThickness, 0.004f).At(reach).Of(Steel).Shaded(0.7f)
            + Block(0.03f, HingeBelow, 0.008f).Turned(x: -9f).At(BarHalfLength, 0f, -0.004f).BothSides().Of(Iron)
            + Across(0.011f, 0.07f).At(BarHalfLength, 0f, 0f).BothSides().Of(Iron);
        hinge.Moving("Lock bar", bar);

        // The knuckles that the bar turns in stand out of the desk on posts, either side of the levers.
        top.Fixed("Lock bar knuckles", (Across(0.015f, 0.03f).At(BarHalfLength + 0.05f, -HingeBelow, HingeOut)
            + Block(0.03f, -HingeOut, 0.03f).Turned(x: -90f).At(BarHalfLength + 0.05f, -HingeBelow, 0f)).BothSides().Of(Iron));

        var lenses = Many(3, i => Ball(LampRadius).Scaled(1f, 1f, 0.7f).At(LeverAt[i], LampHeight, -0.006f)).Enamelled(Color.FromRgb(0x3A2A16))
            + Many(3, i => Hoop(LampRadius + 0.002f, 0.006f).At(LeverAt[i], LampHeight, -0.004f)).Of(Brass);
        top.Fixed("Lamp lenses", lenses);
        var lit = top.Moving("Lamps lit", Many(3, i => Ball(LampRadius + 0.001f).Scaled(1f, 1f, 0.75f).At(LeverAt[i], LampHeight, -0.006f)).Of(Lit))
            .StartHidden();

        // A press is answered, not only a click: a player tries to drag the knobs from where they stand.
        var cover = desk.Child("Crane desk locked");
        cover.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0f, 0.6f, -0.02f), Size = new Vector3(1.36f, 1.2f, 0.66f) });
        cover.Layer = GameLayers.Of(Layers.ACTION_OBJECT_LAYER);
        var press = cover.Add(new SendSignalOnClickDown { sendToCurrentStage = false, graphicalLogicHandler = Hall.Control, eventName = "craneDeskPressed" });
        Hall.Owns(cover).When(press.eventName).Unless(_discsOpen).Play(Sounds.Refusal, hinge).Tip(
            "A bar is locked across the crane's levers, and the lamps over them are dark. The lock of discs on the far wall, across from the door, has to let them go.",
            "Přes páky jeřábu je zamčená závora a kontrolky nad nimi nesvítí. Musí je pustit zámek s kotouči na protější zdi, naproti dveřím.");

        // The player is taken to the desk to see it happen.
        this.When("controlsFree").Disable(cover).GoTo(stage).Wait(BarWaits).Play(Sounds.Unlock, hinge).Show(lit)
            .Turn(hinge, x: BarSwing, seconds: BarSwingSeconds).Play(Sounds.Clunk, hinge);
        this.OnLoad(_discsOpen).Disable(cover).Show(lit).Turn(hinge, x: BarSwing);

        // Once they are free the desk is entered by a double click, which the cover must not catch, however the hall is come to.
        Hall.OnEnter.If(_discsOpen).Disable(cover);
    }

    // A round bar of that length lying along X, centred on the origin.
    private static Shape Across(float radius, float length) => Cylinder(radius, length).At(0f, -length / 2f, 0f).Turned(z: 90f);
}
