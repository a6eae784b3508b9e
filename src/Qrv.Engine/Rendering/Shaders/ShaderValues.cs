namespace Qrv.Engine.Rendering;

/// <summary>Properties and keywords for shaders. A property that no shader reads has no effect; one never set reads as zero.</summary>
public abstract class ShaderValues : Asset
{
    private readonly Dictionary<ShaderId, ShaderValue> _byId = [];
    private int _indexed;

    /// <summary>A value for each property that is set: a name, and four numbers or a texture.</summary>
    [Stored]
    private List<ShaderValue> _values = [];

    /// <summary>The shader's keywords that are on.</summary>
    [Stored]
    private List<string> _keywords = [];

    /// <summary>The names of the properties that are set.</summary>
    internal IEnumerable<string> ValueNames => _values.Select(value => value.Name);

    internal IReadOnlyList<string> Keywords => _keywords;

    /// <summary>Changes whenever a keyword is switched.</summary>
    internal int KeywordVersion { get; private set; }

    public float GetFloat(ShaderId property) => GetVector(property).X;
    public Color GetColor(ShaderId property) => Color.FromVector(GetVector(property));
    public Vector4 GetVector(ShaderId property) => (Find(property) ?? FindDefault(property))?.Value ?? Vector4.Zero;
    public Texture? GetTexture(ShaderId property) => Find(property)?.Texture.IfAlive();
    public Matrix4x4 GetMatrix(ShaderId property) => Find(property)?.Matrix ?? Matrix4x4.Identity;
    public bool HasProperty(ShaderId property) => (Find(property) ?? FindDefault(property)) is not null;

    public void SetFloat(ShaderId property, float value) => SetVector(property, new Vector4(value, 0f, 0f, 0f));
    public void SetColor(ShaderId property, Color value) => SetVector(property, value.ToVector());
    public void SetVector(ShaderId property, Vector3 value) => SetVector(property, new Vector4(value, 0f));
    public void SetVector(ShaderId property, Vector4 value) => Entry(property).Value = value;
    public void SetTexture(ShaderId property, Texture? value) => Entry(property).Texture = value;
    public void SetMatrix(ShaderId property, in Matrix4x4 value) => Entry(property).Matrix = value;

    public bool HasKeyword(string keyword) => _keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool on)
    {
        if (on == HasKeyword(keyword))
        {
            return;
        }

        KeywordVersion++;
        if (on)
        {
            _keywords.Add(keyword);
        }
        else
        {
            _keywords.Remove(keyword);
        }
    }

    internal ShaderValue? Find(ShaderId property)
    {
        // Loading fills the list behind the index's back.
        for (; _indexed < _values.Count; _indexed++)
        {
            _byId[_values[_indexed].Name] = _values[_indexed];
        }

        return _byId.GetValueOrDefault(property);
    }

    private protected virtual ShaderValue? FindDefault(ShaderId property) => null;

    private protected void CopyValuesOf(ShaderValues other) =>
        (_values, _keywords) = (other._values.ConvertAll(value => value.Copy()), [.. other._keywords]);

    private ShaderValue Entry(ShaderId property)
    {
        if (Find(property) is not { } entry)
        {
            _values.Add(entry = new ShaderValue { Name = property.Name });
        }

        return entry;
    }
}
