using Qrv.Domrel.Core.Cameras;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.Powers;
using Qrv.Engine.Particles;
using Qrv.Engine.Physics;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Content.Kit;

/// <summary>
/// Gives a chapter the power, its portals, and what only the power shows. Nothing of it is drawn or run while the power is off.
/// </summary>
public static class TimeTravel
{
    private const float Reach = 7f;
    private const float JumpSeconds = 0.7f;

    private static readonly Vector2 RiftSize = new(1.25f, 1.9f);

    /// <summary>Nothing of the power is saved: each load gives it again, from the start or once that value is set.</summary>
    public static Worlds AddPower(this Worlds worlds, ValueNode? once = null)
    {
        (once is null ? worlds.Chapter.OnLoad() : worlds.Chapter.OnLoad(once)).GivePower();
        return worlds;
    }

    /// <summary>A rift that can be held from either of two stages, and leads to the other with the view kept.</summary>
    /// <param name="worlds">The chapter's.</param>
    /// <param name="name">Of both objects.</param>
    /// <param name="at">Its middle, in the space of the present stage's room. It is 1.9 high, times the scale.</param>
    /// <param name="present">It and the past stage must have the same view.</param>
    /// <param name="past">The same stage in the other time.</param>
    /// <param name="once">With none, it is always there. Otherwise <see cref="PowerVerbs.Open"/> it when setting the value.</param>
    /// <param name="scale">Of its size.</param>
    public static PortalPair Portal(
        this Worlds worlds, string name, Place at, Stage present, Stage past, ValueNode? once = null, float scale = 1f)
    {
        var place = at.InWorld(present.Space);
        if (!IsTwin(present.Eye, past.Eye) || !IsTwin(present.Focus.Transform.Position, past.Focus.Transform.Position))
        {
            throw new ContentException(
                $"the portal \"{name}\" joins \"{present.Name}\" and \"{past.Name}\", which are not one view in two times");
        }

        if (Vector3.Distance(place, present.Eye) >= Reach)
        {
            throw new ContentException($"the portal \"{name}\" is too far from \"{present.Name}\" to show anything");
        }

        if (present.Node.StageTransitions.Exists(way => way?.StageDestination == past.Node))
        {
            throw new ContentException($"\"{present.Name}\" has a portal already");
        }

        RiftEffects.SetUp(worlds.Chapter.Scene, Reach);
        var pair = new PortalPair(
            Rift(worlds.Present, name, place, scale, Tags.PORTAL_PRESENT_TAG, present),
            Rift(worlds.Past, name, place + StageSet.ToThePast, scale, Tags.PORTAL_PAST_TAG, past));
        Teleport(present, past);
        Teleport(past, present);
        (once is null ? worlds.Chapter.OnLoad() : worlds.Chapter.OnLoad(once)).Open(pair);
        return pair;
    }

    /// <summary>
    /// The rift can be held from that stage too, where it is in view; through it she comes to the stage of the other time, with
    /// the view kept if that stage is its twin, and otherwise facing the rift. Without this a press on it there would go through
    /// to whatever is behind it.
    /// </summary>
    /// <param name="pair">From <see cref="Portal"/>.</param>
    /// <param name="from">A stage of one time, other than the one that the rift joins.</param>
    /// <param name="to">Of the other time: the same view, or one that can turn to the rift.</param>
    public static PortalPair HeldFrom(this PortalPair pair, Stage from, Stage to)
    {
        var (rift, arrival) = from.World == Era.Present ? (pair.Present, pair.Past) : (pair.Past, pair.Present);
        if (to.World == from.World || from.Node.StageTransitions.Exists(way => way?.StageDestination == to.Node))
        {
            throw new ContentException($"the rift \"{rift.Name}\" cannot lead from \"{from.Name}\" to \"{to.Name}\"");
        }

        var place = rift.Transform.Position;
        if (Vector3.Distance(place, from.Eye) is var distance && distance >= Reach)
        {
            throw new ContentException(
                $"the rift \"{rift.Name}\" is {distance:0.0} m from \"{from.Name}\", too far to show anything beyond {Reach} m");
        }

        if (!from.Sees(place))
        {
            throw new ContentException($"the rift \"{rift.Name}\" is not in view from \"{from.Name}\"");
        }

        var (now, then) = from.World == Era.Present ? (from, to) : (to, from);
        var isTwin = IsTwin(now.Eye, then.Eye) && IsTwin(now.Focus.Transform.Position, then.Focus.Transform.Position);
        from.Owns(rift);
        Teleport(from, to, isTwin ? null : new ReturnFromSackTransformationModule { StageToID = to.Id, LookAtGameobjectID = arrival.Id() });
        return pair;
    }

    /// <summary>
    /// A shape of light, such as writing or the ghost of a lost part, that shows while the power is on, until that value is set.
    /// </summary>
    public static SceneObject Ghost(this SceneObject parent, string name, Shape shape, Vector3 at = default, ValueNode? until = null)
    {
        var ghost = parent.Moving(name, shape.Of(Surface.From(RiftEffects.Ghostly)), at);
        ghost.Add(new XRayObjectGroup
        {
            GroupMeshRenderers = [ghost.GetComponent<MeshRenderer>()],
            GameProgressPoints = until is null ? [] : [new() { ValNode = until, EnabledValue = true }],
            FinalEnabledValue = until is null,
            XrayObjectParticleTemplate = RiftEffects.Motes,
            ParticleMaterialDefault = RiftEffects.Motes.Material,
            ParticleStartSizeDefault = 0.012f,
        });
        return ghost;
    }

    private static bool IsTwin(Vector3 now, Vector3 then) => Vector3.Distance(now + StageSet.ToThePast, then) < 0.01f;

    private static SceneObject Rift(SceneObject world, string name, Vector3 place, float scale, string tag, Stage stage)
    {
        var rift = world.CreateChild(name);
        (rift.Transform.Position, rift.Tag, rift.Layer) = (place, tag, GameLayers.Of(Layers.CUSTOM_MINIGAME_LAYER));
        rift.Add(new MeshRenderer { Mesh = Mesh.Quad(RiftSize.X * scale, RiftSize.Y * scale), Material = RiftEffects.Rift });
        rift.Add(new BoxCollider { IsTrigger = true, Size = (RiftSize * scale * 0.7f).WithZ(0.05f) });
        rift.Add(new Portal
        {
            PortalEnergyAudioTemplate = RiftEffects.Hum,
            PortalStartParticleTemplate = RiftEffects.Burst,
            PortalStartParticleInstantiateOffset = 0f,
            SuckingAirTrailsParticleTemplate = RiftEffects.Draught,
        });
        stage.Owns(rift);
        return rift.StartHidden();
    }

    // The picture dissolves into the other world's, so that the cut is not seen. The power goes off before the cut,
    // because a portal takes its side when it is shown; and the skies can change cameras only after it.
    private static void Teleport(Stage from, Stage to, BaseTransformationModule? arriving = null)
    {
        from.Connect(to, Route.Cut, arriving ?? new CurvedTransformationModule());
        var jump = new CameraTimeJumpEffect
        {
            duration = JumpSeconds,
            NodeDuration = JumpSeconds,
            edgeSize = Curve.Constant(0.12f),
            edgeGrad = new Gradient(new GradientKey(0f, RiftEffects.Glow)),
        };
        from.When(PowersManager.TeleportSuccessSignal).Then(jump).Locking(LogicControllerManager.Everything).WhenFreeToMove()
            .Power(PowerPortal.PowerOperation.Deactivate)
            .Then(new SetStage { stageControlID = to.Id })
            .Then(new PowerPortalCallTeleportSuccessEvent())
            .Then(new PowerPortalSuccessParticle());
    }
}
