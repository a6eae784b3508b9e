using Qrv.Domrel.Core.Audio;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

public partial class SidebridgeMinigame
{
    /// <summary>One latch: the part that is dragged, the id of its teeth, and the markers that it stands at.</summary>
    public sealed class Latch
    {
        /// <summary>Its object's name tells the latch; its transform is what moves.</summary>
        public Collider? LatchCollider;
        public int ID;
        public int StartingIndex;
        public List<Transform?> Positions = [];
        public AudioItemID? latchAudio;

        public int CurrentIndex { get; private set; }

        public void InitCurrentIndex() => CurrentIndex = StartingIndex;

        /// <summary>Whether the index changed: it stays within the markers.</summary>
        public bool TryAddIndex(int plusIndex)
        {
            var next = Math.Clamp(CurrentIndex + plusIndex, 0, Math.Max(Positions.Count - 1, 0));
            var changed = next != CurrentIndex;
            CurrentIndex = next;
            return changed;
        }
    }
}
