/*
 * Turns a click or press on an object into a named signal. The constructor makes the collider a
 * trigger, adds a sender aimed at the stage's control, and gives the object to the stage. Clicked
 * then lets any script wait for that signal.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Something that is clicked, at its stage.</summary>
public sealed class PushButton
{
    private readonly Stage _stage;

    internal PushButton(Stage stage, SceneObject thing, bool atPress = false)
    {
        (_stage, Object) = (stage, thing);
        (thing.GetComponent<Collider>() ?? thing.Add(Grips.BoxAround(thing))).IsTrigger = true;
        thing.Layer = GameLayers.Of(Layers.ACTION_OBJECT_LAYER);
        // Made from the object's ID, so that buttons with equal names still signal apart.
        var eventName = $"{thing.Id().ID} clicked";
        Sender = atPress
            ? thing.Add(new SendSignalOnClickDown { graphicalLogicHandler = stage.Control, eventName = eventName })
            : thing.Add(new SendSignalOnClick { sendToCurrentStage = false, graphicalLogicHandler = stage.Control, eventName = eventName });
        stage.Owns(thing);
    }

    public SceneObject Object { get; }

    public AbstractSendSignal Sender { get; }

    public Cue Clicked => script =>
    {
        // The sender reaches only the stage's control, so another script needs a relay from the
        // stage's script. One that already hears the name gets no second relay.
        if (script != _stage.Script && !script.Hears(Sender.eventName))
        {
            _stage.When(Sender.eventName).Send(Sender.eventName, to: script);
        }

        return script.Signal(Sender.eventName);
    };

    public static implicit operator Target(PushButton button) => button.Object;
}
