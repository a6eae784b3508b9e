/// <summary>Lays pages on each other, tidily or not.</summary>
public sealed class Shuffler : Component
{
    public bool useRandomTranslate = true;
    public Vector3 translRangeMin;
    public Vector3 translRangeMax;
    public bool useRandomRotate = true;
    public Vector3 rotRangeMin;
    public Vector3 rotRangeMax;

    /// <summary>From one page to the next.</summary>
    public Vector3 direction;

    public Transform?[] pages = [];

    public void ShufflePages()
    {
        // Starting from the tidy stack keeps the random shifts of repeated shuffles from adding
        // up.
        OrderPages();
        foreach (var page in pages)
        {
            page?.LocalPosition += useRandomTranslate ? Between(translRangeMin, translRangeMax) : default;
            // The rotation is replaced, not added to, so it stays within the range.
            page?.LocalRotation = useRandomRotate ? Quaternion.Euler(Between(rotRangeMin, rotRangeMax)) : page.LocalRotation;
        }
    }

    /// <summary>They stay turned as they are.</summary>
    public void OrderPages()
    {
        for (var i = 0; i < pages.Length; i++)
        {
            // With a direction of (0, 0.01, 0) the fourth page lies at Y = 0.03. An empty entry
            // still counts and leaves a gap.
            pages[i]?.LocalPosition = direction * i;
        }
    }

    private static Vector3 Between(Vector3 min, Vector3 max) => new(Chance.Range(min.X, max.X), Chance.Range(min.Y, max.Y), Chance.Range(min.Z, max.Z));
}
