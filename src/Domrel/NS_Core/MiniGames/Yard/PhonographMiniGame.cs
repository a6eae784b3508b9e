using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.Cutscenes;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Animation;
using Qrv.Engine.Audio;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>
/// Word blocks slide on a field of three rows and six columns. Once the phonograph holds its liquid, its lever has it speak the words
/// that are in place, in their order; when every block is on its own cells, that solves it.
/// </summary>
public sealed partial class PhonographMiniGame() : SlidingBoardMiniGame<PhonographMiniGame.Block>(Field, lastBlockInPlay: 5),
    IEnterTriggerZoneHandleActionObject
{
    public const int MAX_INDEX_ROW = 2;
    public const int MAX_INDEX_COLUMN = 5;

    /// <summary>Local X of one column; the columns count towards -X.</summary>
    public const float movePositionHorizontal = 0.05452278f;

    /// <summary>Local Y of one row; row 0 is the top.</summary>
    public const float movePositionVertical = 0.04854117f;

    public const string FillLiquidFirstSignal = "FILL_LIQUID_FIRST";

    /// <summary>Sent when the lever is pulled with the liquid in but not even the first word in place, so that the pull is answered.</summary>
    public const string NoWordInPlaceSignal = "NO_WORD_IN_PLACE";

    private static readonly string[] Field = [.. Enumerable.Repeat(new string('.', MAX_INDEX_COLUMN + 1), MAX_INDEX_ROW + 1)];

    public SnapNormalRotationActionObject? lever;

    /// <summary>Only read: the phonograph speaks once it holds its liquid.</summary>
    public ValueNode? fillLiquid;

    public Animator? anim;
    public Animator? animator;
    public SkinnedMeshRenderer? skinnedMeshRendererProgressBar;
    public Renderer? materialSource;
    public CutsceneController? phonoGraphController;

    protected override IReadOnlyList<(Direction Direction, Vector3 Drag, Vector3 Step)> Directions { get; } =
    [
        (Direction.RIGHT, Vector3.Left, Vector3.Left * movePositionHorizontal),
        (Direction.LEFT, Vector3.Right, Vector3.Right * movePositionHorizontal),
        (Direction.UP, Vector3.Up, Vector3.Up * movePositionVertical),
        (Direction.DOWN, Vector3.Down, Vector3.Down * movePositionVertical),
    ];

    public override void enterMiniGame()
    {
        base.enterMiniGame();
        lever.IfAlive()?.enabledAllRigidBodyColliders(true);
    }

    public override void exitMiniGame()
    {
        base.exitMiniGame();
        lever.IfAlive()?.deactivateAO(true, true, true, false);
    }

    public override bool IsMiniGameFinished() => correctStageUsage() && checkFinishBlocks();

    /// <summary>Whether every block of the field covers only cells of its own goal.</summary>
    public bool checkFinishBlocks() => InPlay.All(block => block.subBlocks.TrueForAll(block.finishBlocks.Contains));

    public void OnEnterTriggerZoneHandlerActionObject(string triggerZone, BaseActionObject currentAO)
    {
        if (!(fillLiquid?.Value > 0f))
        {
            sendCustomSignal(FillLiquidFirstSignal);
            return;
        }

        currentAO.releaseObject(false);
        StartRoutine(Playback());
    }

    /// <summary>A word: the cells that it covers and should cover, its place in the sentence, and how it is spoken.</summary>
    public sealed class Block : MiniGames.Block
    {
        public List<SubBlock> finishBlocks = [];

        /// <summary>From 1, for the first word.</summary>
        public int index;

        public Curve sinStrengthCurve = Curve.Constant(0f);
        public Curve vorMulCurve = Curve.Constant(0f);
        public AudioClip? wordAudio;

        /// <summary>Where the bar stands when this is the last word spoken.</summary>
        public float progressBarSkinnedMeshBlendValue;

        public float Length => wordAudio?.Length ?? 0f;

        public bool HasOneInPlace => subBlocks.Exists(finishBlocks.Contains);
    }
}
