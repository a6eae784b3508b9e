using Qrv.Domrel.Core.Graphs.Value;
using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.Cave;

// From the desk the crane runs overhead, out of sight. A plan of the hall on the desk, as the desk faces it, shows where it
// stands: a brass bar for the crane at one of its four stops along the rail, and on it a red bead for the trolley at one of
// its three, with a sack beside it while one hangs on the hook. The hatch, the chasm with its bridge, and the cart are drawn
// where they lie.
internal sealed partial class CaveChapter
{
    private const float PlanWidth = 0.7f;
    private const float PlanHeight = 0.15f;
    private const float PlanX = -0.12f;
    private const float PlanY = -0.17f;

    // Between the plan's stops, along the rail and across it.
    private const float PlanStep = 0.2f;
    private const float PlanRow = 0.04f;

    private const float PlanGlideSeconds = 0.4f;
    private const int BridgePlanks = 5;

    private static float PlanStopX(int stop) => (stop - ((BaseAt.Length - 1) / 2f)) * PlanStep;

    private static float PlanRowY(int row) => (row - ((TopAt.Length - 1) / 2f)) * PlanRow;

    // The hall seen from above as the desk faces it: the crane's rails along the top and bottom edges with a tick at each stop, the
    // hatch in the floor with its battens and ring, the chasm from wall to wall with its ragged lips, the bridge of planks between its
    // ropes, and the cart in its tub on the rails beyond.
    private static void DrawPlan(Pen pen)
    {
        var (chasm, half) = (PlanStopX(2), ChasmWidth / (BaseAt[2] - BaseAt[1]) * PlanStep / 2f);
        var edge = PlanRowY(TopAt.Length - 1) + 0.025f;
        var (west, east) = (PlanStopX(0) - 0.05f, PlanStopX(BaseAt.Length - 1) + 0.05f);
        var middle = PlanRowY(1);
        pen.Width = 0.004f;
        pen.Line((west, edge), (east, edge)).Line((west, -edge), (east, -edge));
        for (var stop = 0; stop < BaseAt.Length; stop++)
        {
            pen.Line((PlanStopX(stop), edge), (PlanStopX(stop), edge + 0.012f)).Line((PlanStopX(stop), -edge), (PlanStopX(stop), -edge - 0.012f));
        }

        pen.Fill(Lips(chasm, half, PlanHeight / 2f));

        // The hatch: a square of planks in an iron frame, its two battens and, towards the desk, its ring.
        var (hatch, side) = (PlanStopX(0), 0.046f);
        pen.Width = 0.005f;
        pen.Stroke(Outline.Rectangle(side, side).At(hatch, middle));
        pen.Width = 0.003f;
        pen.Stroke(Outline.Rectangle(side - 0.012f, side - 0.012f).At(hatch, middle))
            .Line((hatch - 0.009f, middle - 0.017f), (hatch - 0.009f, middle + 0.017f)).Line((hatch + 0.009f, middle - 0.017f), (hatch + 0.009f, middle + 0.017f))
            .Circle(0.0045f, hatch + 0.014f, middle - 0.012f);

        // The bridge, pale on the dark, with a rope along each side reaching past the lips to its posts.
        pen.Color = Color.FromRgb(0xC8A860);
        pen.Fill(Outline.Rectangle(2f * half, 0.024f).At(chasm, middle));
        pen.Color = Color.FromRgb(0x1E150C);
        for (var plank = 1; plank < BridgePlanks; plank++)
        {
            var x = chasm - half + (plank * 2f * half / BridgePlanks);
            pen.Line((x, middle - 0.012f), (x, middle + 0.012f));
        }

        pen.Width = 0.003f;
        foreach (var rope in (ReadOnlySpan<float>)[-0.014f, 0.014f])
        {
            pen.Line((chasm - half - 0.012f, middle + rope), (chasm + half + 0.012f, middle + rope))
                .Dot(0.004f, chasm - half - 0.012f, middle + rope).Dot(0.004f, chasm + half + 0.012f, middle + rope);
        }

        // The cart's rails from the chasm to the wall, and the cart on them: its tub with the wheels at its corners.
        var cart = PlanStopX(BaseAt.Length - 1);
        pen.Width = 0.002f;
        pen.Line((chasm + half + 0.02f, middle - 0.011f), (east, middle - 0.011f)).Line((chasm + half + 0.02f, middle + 0.011f), (east, middle + 0.011f));
        pen.Fill(Outline.Rectangle(0.05f, 0.032f, 0.004f).At(cart, middle));
        pen.Color = Color.FromRgb(0x8A6A38);
        pen.Fill(Outline.Rectangle(0.036f, 0.02f, 0.002f).At(cart, middle));
        pen.Color = Color.FromRgb(0x1E150C);
        foreach (var (dx, dy) in (ReadOnlySpan<(float, float)>)[(-0.016f, -0.019f), (0.016f, -0.019f), (-0.016f, 0.019f), (0.016f, 0.019f)])
        {
            pen.Fill(Outline.Rectangle(0.012f, 0.006f).At(cart + dx, middle + dy));
        }
    }

    // The chasm's outline: straight across the plate where it meets the walls, ragged along its two lips.
    private static Outline Lips(float x, float half, float reach)
    {
        const int Jags = 11;
        var jag = 2f * reach / Jags;
        float Bite(int i) => (i % 2 == 0 ? -0.006f : 0.008f) + (0.004f * ((i * 7 % 5) - 2) / 2f);
        var west = Enumerable.Range(0, Jags + 1).Select(i => new Vector2(x - half + Bite(i), -reach + (i * jag)));
        var east = Enumerable.Range(0, Jags + 1).Select(i => new Vector2(x + half - Bite(i + 3), reach - (i * jag)));
        return new Outline([.. west, .. east]);
    }

    /// <returns>The trolley's bead, which <see cref="FollowOnPlan"/> moves as soon as the trolley is sent.</returns>
    private SceneObject BuildPlan(Stage desk, SceneObject top, ValueNode cranePosition, ValueNode trolleyPosition, ValueNode sackOnRope)
    {
        var face = Brass.Engraved("crane-desk-plan", PlanWidth, PlanHeight, DrawPlan, depth: 0f, pixels: 512);
        top.Fixed("Plan", Fittings.Plate(PlanWidth + 0.04f, PlanHeight + 0.02f, face).At(PlanX, PlanY, -0.006f));
        var crane = top.Moving("Plan crane", Box(0.014f, PlanHeight - 0.02f, 0.006f, 0.002f).Of(Steel).Shaded(0.8f),
            new Vector3(PlanX + PlanStopX(0), PlanY, -0.016f));
        var trolley = crane.Moving("Plan trolley", Ball(0.014f).Scaled(1f, 1f, 0.6f).Enamelled(Red), new Vector3(0f, PlanRowY(0), -0.005f));

        // A sack of cloth beside the bead while one hangs on the hook.
        var load = trolley.Moving("Plan load", Ball(0.012f).Scaled(1f, 1.2f, 0.6f).Of(Cloth).Tinted(Color.FromRgb(0xA58D66)), new Vector3(0.028f, 0f, 0f)).StartHidden();
        var loaded = desk.OnArrive.If(sackOnRope);
        loaded.Show(load);
        loaded.Otherwise.Hide(load);

        // Set as the desk comes into view; glided for the crane's own arrivals.
        for (var stop = 0; stop < BaseAt.Length; stop++)
        {
            var x = PlanStopX(stop) - PlanStopX(0);
            desk.OnArrive.IfEqual(cranePosition, stop).Move(crane, x: x);
            desk.When(Arrived).IfEqual(cranePosition, stop).Move(crane, x: x, seconds: PlanGlideSeconds);
        }

        for (var row = 0; row < TopAt.Length; row++)
        {
            desk.OnArrive.IfEqual(trolleyPosition, row).Move(trolley, y: PlanRowY(row) - PlanRowY(0));
        }

        return trolley;
    }

    // The trolley is given its new stop as it is sent, and its lever springs back at once: the bead glides there then, before the
    // view flies off to watch the move, so that the first move of all is seen on the plan.
    private static void FollowOnPlan(Stage desk, Slide lever, SceneObject bead, ValueNode trolleyPosition)
    {
        for (var row = 0; row < TopAt.Length; row++)
        {
            desk.When(lever.Snaps).IfEqual(trolleyPosition, row).Move(bead, y: PlanRowY(row) - PlanRowY(0), seconds: PlanGlideSeconds);
        }
    }
}
