namespace Qrv.Domrel.Content.Workshop;

/// <summary>What one bay of the Workshop shows. Each subclass gets a bay, in the order of the titles.</summary>
/// <param name="title">On the bay's sign, and the name of its stage.</param>
internal abstract class Exhibit(string title)
{
    public string Title => title;

    /// <summary>False for one that stands on the floor.</summary>
    public virtual bool NeedsBench => true;

    public abstract void Build(Bay bay);
}
