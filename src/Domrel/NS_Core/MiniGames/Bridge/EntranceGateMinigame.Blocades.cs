using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

public sealed partial class EntranceGateMinigame
{
    /// <summary>A moving part, and the places at which it switches colliders.</summary>
    public sealed class Blocades
    {
        public Transform? movingPart;
        public List<BlockadePart> BlockadeParts = [];

        /// <summary>The parts whose place the moving part has reached switch their colliders; the others change nothing.</summary>
        public void Refresh()
        {
            if (!movingPart.IsAlive())
            {
                return;
            }

            foreach (var part in BlockadeParts)
            {
                if (part.BlockadePosition.IsAlive() && Vector3.DistanceSquared(part.BlockadePosition.Position, movingPart.Position)
                    < part.distanceForCompare * part.distanceForCompare)
                {
                    Switch(part.CollidersToActivate, true);
                    Switch(part.CollidersToDeactivate, false);
                }
            }
        }

        public void Deactivate()
        {
            foreach (var part in BlockadeParts)
            {
                Switch(part.CollidersToActivate, false);
                Switch(part.CollidersToDeactivate, false);
            }
        }

        // Each frame while the wheel is held: no closures.
        private static void Switch(List<Collider?> colliders, bool enabled)
        {
            foreach (var collider in colliders)
            {
                collider.IfAlive()?.Enabled = enabled;
            }
        }
    }

    /// <summary>A place on a blockade's way, and the colliders that it switches when the moving part reaches it.</summary>
    public sealed class BlockadePart
    {
        /// <summary>Metres.</summary>
        public float distanceForCompare = 0.006f;
        public Transform? BlockadePosition;
        public List<Collider?> CollidersToActivate = [];
        public List<Collider?> CollidersToDeactivate = [];
    }
}
