using Qrv.Domrel.Core.Graphs.Value;

namespace Qrv.Domrel.Content.Kit;

/// <summary>The beginnings of chains.</summary>
public static class Cues
{
    public static Chain When(this IScripted owner, string signal) => owner.Script.Signal(signal);

    public static Chain When(this IScripted owner, Cue cue) => cue(owner.Script);

    /// <summary>Whichever of them happens.</summary>
    public static Chain WhenAny(this IScripted owner, params Cue[] cues) => Chain.Join([.. cues.Select(owner.When)]);

    /// <summary>When the chapter has been loaded, before its first frame.</summary>
    public static Chain OnLoad(this IScripted owner) => owner.When(LoadingGameManager.LOAD_GAME_EVENT);

    /// <summary>The place to bring the scene into the state that a saved value stands for.</summary>
    public static Chain OnLoad(this IScripted owner, ValueNode ifSet) => owner.OnLoad().If(ifSet);
}
