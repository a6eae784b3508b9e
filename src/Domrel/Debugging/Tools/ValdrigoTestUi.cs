using Qrv.Engine.Animation;

/// <summary>Buttons that each play two states of an animator together.</summary>
public sealed class ValdrigoTestUi : Component
{
    public Animator? animator;
    public DataSet[] dataSets = [];

    public void Play(int dataSetIdx)
    {
        if (dataSets.ElementAtOrDefault(dataSetIdx) is { } set)
        {
            animator?.Play(set.name1, set.layer1);
            animator?.Play(set.name2, set.layer2);
        }
    }

    /// <summary>Two states, each with its layer.</summary>
    public sealed class DataSet
    {
        public string name1 = "";
        public int layer1;
        public string name2 = "";
        public int layer2;
    }
}
