/// <summary>How an authoring tool is to show this point. The game draws nothing for it.</summary>
public sealed class SphereIndicator : Component
{
    public float radius = 0.1f;
    public Color color = Color.Red;
}
