using Qrv.Domrel.Core.Cameras;
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Animation;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Content.Kit.Shape;

namespace Qrv.Domrel.Content.Kit;

/// <summary>The boards, the bending sheets and the views of a book with pages of that width. It faces -Z, with its spine along Y.</summary>
internal sealed class Binding(string name, float width)
{
    private const float Fov = 30f;
    private const int Keys = 24;

    /// <summary>Of a lying sheet, in degrees, from the spine outwards.</summary>
    private static readonly float[] Slopes = [20f, 9f, 1f, -3f, -4f, -4f, -4f, -3f, -3f, -2f];

    public float Width => width;

    public float Height => width * Writing.Height / Writing.Width;

    /// <summary>From the middle of the book to the outside of a board.</summary>
    public float Depth => width * 0.1f;

    public static Vector3 Degrees(float y) => Vector3.Up * y;

    /// <summary>The front board with its half of the pages, as it lies when the book is shut.</summary>
    public Shape Front(Surface leather, Action<Pen> emblem)
    {
        var (across, tall) = (width * 1.06f, Height * 1.06f);
        var tooled = leather.Engraved($"{name}-cover", across, tall, pen =>
        {
            (pen.Color, pen.Width) = (Color.FromRgb(0xD2A850), width * 0.008f);
            emblem(pen.Border(across * 0.8f, tall * 0.86f));
        });
        return Half(leather, tooled);
    }

    public Shape Back(Surface leather) => Half(leather, leather).Scaled(1f, 1f, -1f);

    /// <summary>A sheet's flight from right to left, or back, between those phases. A stiff one bends less.</summary>
    public AnimationClip Turn(string state, Func<float, float> phaseAt, bool toLeft = true, float seconds = 1f, float bend = 0.3f)
    {
        var clip = new AnimationClip { Name = state, Address = $"books/{name}/{state}", Length = seconds };
        var poses = Enumerable.Range(0, Keys + 1).Select(key => Pose(phaseAt((float)key / Keys), toLeft, bend)).ToList();
        for (var bone = 0; bone <= Slopes.Length; bone++)
        {
            var joints = poses.ConvertAll(pose => pose[bone]);
            clip.Drive($"Leaf/Bone {bone}", ClipTrack.Position, Through(
                joints, joint => joint.At.X), new Curve(), Through(joints, joint => joint.At.Z))
                .Drive($"Leaf/Bone {bone}", ClipTrack.EulerAngles, Curve.Constant(
                    0f), Through(joints, joint => joint.Angle), Curve.Constant(0f));
        }

        var chord = Through(poses, pose => MathF.Atan2(MathF.Abs(pose[^1].At.Z), pose[^1].At.X) * Scalar.RadiansToDegrees);
        return clip.Drive("Leaf/Page", ClipTrack.EulerAngles, Curve.Constant(0f), chord, Curve.Constant(0f));

        Curve Through<T>(List<T> samples, Func<T, float> value) => new(samples.Select((sample, key) =>
        {
            var (before, after) = (Math.Max(key - 1, 0), Math.Min(key + 1, Keys));
            var slope = (value(samples[after]) - value(samples[before])) / (after - before) * Keys / seconds;
            return new Keyframe(seconds * key / Keys, value(sample), slope, slope);
        }));
    }

    /// <summary>The template of a sheet, whose Z points out of the book. The collider follows the sheet as it turns.</summary>
    public (SceneObject Root, SkinnedMeshRenderer Leaf, BoxCollider Page) Sheet(string kind, Material paper, Shape? tab = null)
    {
        var root = SceneObject.CreateTemplate("Sheet");
        root.Address = $"books/{name}/sheet-{kind}";
        var leaf = root.Child("Leaf", turned: Degrees(180f));
        var bones = leaf.Boned(Side(along => along) + Side(along => 1f - along), Vector3.Right * width, Slopes.Length + 1);
        if (tab is not null)
        {
            bones[^1].Show(tab);
        }

        var page = leaf.Child("Page");
        page.Layer = GameLayers.Of(Layers.ACTION_OBJECT_LAYER);
        var box =
            page.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Right * width / 2f, Size = new Vector3(width, Height, 0.002f) });
        return (root, leaf.GetOrAddComponent<SkinnedMeshRenderer>(), box);

        Shape Side(Func<float, float> fromSpine) =>
            Drape(new Vector2(width, Height), Slopes.Length * 2, 1, at => new Vector3(fromSpine(at.X) * width, (at.Y - 0.5f) * Height, 0f))
                .Of(Surface.From(paper, width, Height));
    }

    /// <summary>Gives the book its guide lines, the plane that catches the pointer, and the way in which its sheets fall.</summary>
    public void Rig<TSheet>(PageTurningBook<TSheet> book)
        where TSheet : BookSheet
    {
        (book.LeftLineBot, book.LeftLineTop) = Line("Left", -width);
        (book.MidLineBot, book.MidLineTop) = Line("Middle", 0f);
        (book.RightLineBot, book.RightLineTop) = Line("Right", width);
        book.BookInputArea = book.SceneObject.Child("Reach", turned: Vector3.Left * 90f).Add(new InfiniteInputArea { Size = 2f });
        book.SpeedsWhenFalling =
            new Curve(new(0f, -0.9f), new(0.25f, -1.5f), new(0.42f, -0.8f), new(0.44f, 0.8f), new(0.7f, 1.9f), new(1f, 0.9f));
        (book.PageInertialMaxSpeed, book.PageInertiaFalloffSpeed) = (3f, 5f);

        (Transform, Transform) Line(string side, float x) => (
            book.SceneObject.Child($"{side} bottom", new Vector3(x, -Height / 2f, 0f)).Transform,
            book.SceneObject.Child($"{side} top", new Vector3(x, Height / 2f, 0f)).Transform);
    }

    /// <summary>The whole open book, and a close view of each page from which "back" returns.</summary>
    public (Stage Whole, Stage Left, Stage Right) Views(SceneObject book, string title, Look look)
    {
        var whole = book.Stage(title, (0f, -0.2f * Height, -2.2f * Height), Vector3.Zero, Viewing.Still, Fov, look).NotResumed();
        var (left, right) = (Page("left", -width / 2f), Page("right", width / 2f));

        // Pages can be turned from close up too, after which they take a double click again.
        foreach (var (from, to) in new[] { (left, left), (left, right), (right, left), (right, right) })
        {
            from.Connect(to);
        }

        return (whole, left, right);

        Stage Page(string side, float x)
        {
            var view = Viewing.Pan(Height * 0.22f, (x, 0f, 0f), (x + 0.02f * width, 0f, 0f));
            var close = CloseUp(whole, $"{title} {side} page", new(x, 0f, -1.3f * Height), view, look);

            // Up the page, however the book lies.
            (close.Node.StageCameraModule as PanningCameraModule)?.VectorUp = book.Transform.Up;
            return close;
        }
    }

    public static Stage CloseUp(Stage whole, string title, Vector3 eye, Viewing view, Look look)
    {
        var close = whole.Space.Stage(title, eye, eye with { Z = 0f }, view, Fov, look).NotResumed();
        whole.Connect(close, Route.Straight(0.5f));
        close.Connect(whole, Route.Straight(0.5f));
        close.Node.PreviousStageBackupID = whole.Id;
        close.OnBack.Then(new Core.Graphs.Logic.SetPreviousStage());
        return close;
    }

    /// <summary>Where the joints are. The free edge, which the hand holds, leads.</summary>
    private (Vector3 At, float Angle)[] Pose(float phase, bool toLeft, float bend)
    {
        var angles = Slopes.Select((slope, segment) =>
        {
            var own = Scalar.Clamp01(phase + (segment / (Slopes.Length - 1f) - 0.45f) * bend * 1.3f * float.SinPi(phase));
            return Scalar.LerpClamped(slope, 180f - slope, toLeft ? own : 1f - own);
        }).ToArray();
        var joints = new (Vector3 At, float Angle)[Slopes.Length + 1];
        joints[0].Angle = angles[0];
        for (var i = 0; i < angles.Length; i++)
        {
            var step = Quaternion.Euler(Degrees(angles[i])) * Vector3.Right * (width / angles.Length);
            joints[i + 1] = (joints[i].At + step, (angles[i] + angles[Math.Min(i + 1, angles.Length - 1)]) / 2f);
        }

        return joints;
    }

    private Shape Half(Surface leather, Surface outside)
    {
        var (across, tall, board) = (width * 1.06f, Height * 1.06f, Depth * 0.28f);
        var corner =
            Extrusion(new Outline((0f, 0f), (-0.13f * width, 0f), (0f, -0.13f * width)), board * 1.3f, board * 0.2f).Of(Surfaces.Brass)
            .At(across + board * 0.1f, tall / 2f + board * 0.1f, board / 2f - Depth);
        var quires = Many(5, i => Box(width * (0.995f + 0.007f * i), Height * (1f + 0.003f * i), Depth * 0.13f, Depth * 0.03f)
            .At(width * (0.5f + 0.0035f * i), 0f, -Depth * (0.13f + 0.13f * i)).Shaded(i % 2 == 0 ? 0.95f : 0.78f));
        return Box(across, tall, board, board * 0.35f).Faced(outside).At(across / 2f, 0f, board / 2f - Depth).Of(leather)
            + Box(board, tall, Depth, board * 0.35f).At(-board * 0.2f, 0f, -Depth * 0.55f).Of(leather)
            + quires.Of(Surfaces.Paper) + corner + corner.Scaled(1f, -1f, 1f);
    }
}
