using Qrv.Domrel.Testing;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Bench;

/// <summary>Switches the power on where that shows a portal, which has the other world drawn as well.</summary>
internal static class Portals
{
    /// <summary>The power stays on only if one is.</summary>
    public static bool AreInView(Game game, PowersManager power, Action<Game> settle)
    {
        var portals = power.PlayerInPresent ? power.PortalsPresent : power.PortalsPast;
        if (portals.Count == 0)
        {
            return false;
        }

        power.serveEnablePower(true);
        settle(game);
        var areInView = portals.Exists(portal => portal.GetComponentInChildren<Renderer>()?.IsVisible == true);
        if (!areInView)
        {
            Close(power);
        }

        return areInView;
    }

    public static void Close(PowersManager power) => power.serveEnablePower(false);
}
