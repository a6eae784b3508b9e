/*
 * Adds up frame time and writes it to a shader property in each frame. The property's id is cached
 * apart from its name, so a new name goes through TimePropertName, which renews both.
 */
using Qrv.Engine.Rendering;

/// <summary>Gives its renderer's material a clock that starts over with each period.</summary>
public sealed class SetPeriodicalyTime : Component
{
    [Stored] private string _timePropertyName = "_TimeProp";
    [Stored] private float _period = 1f;
    [Stored] private bool _useSharedProperty = true;

    private Renderer? _renderer;
    private ShaderId _property;
    private float _elapsed;

    public string TimePropertName
    {
        get => _timePropertyName;
        set
        {
            _timePropertyName = value;
            CashePropertyName();
        }
    }

    /// <summary>
    /// With 0, which negative values become too, nothing is taken off and the clock runs on without
    /// starting over.
    /// </summary>
    public float Period { get => _period; set => _period = MathF.Max(value, 0f); }

    public bool UseSharedProperty { get => _useSharedProperty; set => _useSharedProperty = value; }

    public void CashePropertyName() => _property = _timePropertyName;

    protected override void OnCreate()
    {
        _renderer = GetComponent<Renderer>();
        CashePropertyName();
    }

    protected override void OnFrame()
    {
        _elapsed += Time.Delta;
        // Keeps the remainder, so no time is lost: 1.05 with a period of 1 becomes 0.05.
        _elapsed -= _elapsed > _period ? _period : 0f;
        (_useSharedProperty ? _renderer?.Material : _renderer?.OwnMaterial())?.SetFloat(_property, _elapsed);
    }
}
