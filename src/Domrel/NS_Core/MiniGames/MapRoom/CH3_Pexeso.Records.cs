using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

public sealed partial class CH3_Pexeso
{
    /// <summary>A card. Its collider's object is the part that turns.</summary>
    public sealed class PexesoCard
    {
        public Collider? collider;
        public Transform? openedPosition;
        public Transform? closedPosition;

        /// <summary>What a tap on the card sends to the puzzle.</summary>
        public string cardSignal = "";

        [NotStored]
        public bool cardRevealed;
    }

    /// <summary>Two cards that belong together.</summary>
    public sealed class PexesoPair
    {
        public int pairID;
        public PexesoCard? firstCard;
        public PexesoCard? secondCard;
        public bool canStayRevealed;
    }

    /// <summary>What turns away when its step is solved.</summary>
    public sealed class Obstruction
    {
        public Transform? obstruction;
        public Transform? obstructionReleasedPosition;
    }

    /// <summary>One step: the pair to find, where the pointer stands meanwhile, and what the step frees.</summary>
    public sealed class SequencePart
    {
        public int requiredPairID;
        public Transform? indicatorPosition;
        public Obstruction obstruction = new();
    }
}
