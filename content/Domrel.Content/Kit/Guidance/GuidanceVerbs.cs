using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;
using Qrv.General.Language;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Telling the player things. They are shown by the chapter's display.</summary>
public static class GuidanceVerbs
{
    /// <summary>A thought of the player's. The chain goes on when it has been clicked away; nothing else can be done meanwhile.</summary>
    public static Chain Tip(this Chain chain, LocalisationKey text) => chain.Then(new Qrt { QrtItem = text }).Locking();

    /// <inheritdoc cref="Tip(Chain, LocalisationKey)"/>
    public static Chain Tip(this Chain chain, string english, string czech) => chain.Tip(Texts.Of(english, czech));

    /// <summary>It stays until it is replaced or ended. The chain goes on at once.</summary>
    public static Chain Tutorial(this Chain chain, LocalisationKey text) =>
        chain.Then(new Core.Graphs.Logic.Tutorial { tutorialItem = text });

    /// <inheritdoc cref="Tutorial(Chain, LocalisationKey)"/>
    public static Chain Tutorial(this Chain chain, string english, string czech) => chain.Tutorial(Texts.Of(english, czech));

    /// <summary>Takes the text and the hand away.</summary>
    public static Chain EndTutorial(this Chain chain) =>
        chain.Then(new Core.Graphs.Logic.Tutorial { operation = Core.Graphs.Logic.Tutorial.TutorialOperationEnum.Hide }).PutHandAway();

    public static Chain ShowPushIcon(this Chain chain, Target over) => chain.Then(new PushingIcon { target = over.Id });

    public static Chain HidePushIcon(this Chain chain) => chain.Then(new PushingIcon { operation = PushingIcon.Operation.Hide });

    /// <summary>From now on, holding the pointer down sends the signal to the current stage.</summary>
    public static Chain AllowSkipping(this Chain chain, string signal = SkippingManager.DEFAULT_SKIP_SIGNAL) =>
        chain.Then(new SkippingEnable { enable = true, signalEvent = signal });

    public static Chain EndSkipping(this Chain chain) => chain.Then(new SkippingEnable());

    /// <summary>A click on the thing, from this stage, shows a tip. The chain goes on when that has been read.</summary>
    public static Chain Remarks(this Stage stage, SceneObject on, string english, string czech, ValueNode? until = null)
    {
        var box = Place.Extent(on) ?? throw new ContentException($"\"{on.Path}\" has no shape to remark on");
        var target = on.CreateChild($"{on.Name} remark");
        target.Layer = GameLayers.Of(Layers.Qrt_COLLIDER_LAYER);
        target.Add(new BoxCollider { IsTrigger = true, Center = box.Center, Size = box.Size });
        var clicked = stage.Owns(target).When(target.Add(new SendSignalOnClick { eventName = $"Remark_{on.Path}" }).eventName);
        return (until is null ? clicked : clicked.Unless(until)).Tip(english, czech);
    }
}
