using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>A piece of a sliding board.</summary>
public class Block
{
    /// <summary>That of the object which the player presses.</summary>
    public string blockName = "";

    /// <summary>The cells that it covers now.</summary>
    public List<SubBlock> subBlocks = [];

    public Transform? mainPivot;
    public List<Collider?> tetrisBlock = [];
}
