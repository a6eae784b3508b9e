namespace Qrv.Domrel.Core.MiniGames;

public sealed partial class LanternBeamMiniGame
{
    /// <summary>The height of the beam.</summary>
    public enum Position { Bot, Top, Middle }

    /// <summary>The glass in front of the flame.</summary>
    public enum BeamColor { Red, Blue, Green, None }

    /// <summary>A colour, and the angles of the colour switch that choose it.</summary>
    public sealed class ColorBeam
    {
        public Color colorBeam;
        public List<float> snapColorInfoByAO = [];
        public BeamColor beamColor;
    }

    /// <summary>The picture that one colour brings out at one height.</summary>
    public sealed class Pictures
    {
        public SceneObject? pict;
        public Position pos;
        public BeamColor beamColor;
    }

    /// <summary>Pictures that must glow at the same time.</summary>
    public sealed class FinalPictures
    {
        public List<Pictures> pictures = [];
        public bool isFinish;
        public string finishSignal = "";
    }
}
