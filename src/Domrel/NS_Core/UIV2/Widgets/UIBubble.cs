using Qrv.Engine.Rendering;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>A bubble that rises along a wavy line and is gone.</summary>
public sealed class UIBubble : Component
{
    public Vector3 StartPosition;
    public Vector3 FinalPosition;
    public float minSize = 5f;
    public float maxSize = 15f;
    public float minDuration = 5f;
    public float MaxDuration = 10f;
    public float minSinAmplitude = 0.1f;
    public float MaxSinAmplitude = 3f;
    public float minSinWaveMod = 0.5f;
    public float MaxSinWaveMod = 3f;
    public List<Sprite?> PossibleSprites = [];

    private float Duration = 5f;
    private float SinAmplitude = 5f;
    private float SinWaveMod = 5f;
    private Vector3 CrossProd;
    private float _elapsed;

    // One given a place to wait in is put there, hidden, instead of being destroyed, so that it may rise again as the next.
    private Stack<UIBubble>? _waiting;
    private bool _started;
    private bool _isWaiting;

    /// <summary>Rises again from the start, with new sizes and sway drawn, as a new bubble would.</summary>
    public void Rise(Vector3 start, Vector3 final, Stack<UIBubble>? waiting)
    {
        (StartPosition, FinalPosition, _waiting, _elapsed, _isWaiting) = (start, final, waiting, 0f, false);
        if (_started)
        {
            Draw();
        }

        SceneObject.SetActive(true);
    }

    /// <summary>Made ahead of need: it starts, so that what starting makes is made now, and goes to wait there, hidden.</summary>
    public void Wait(Stack<UIBubble> waiting) => (_waiting, _isWaiting) = (waiting, true);

    protected override void OnStart()
    {
        _started = true;
        if (_isWaiting && _waiting is not null)
        {
            _isWaiting = false;
            SceneObject.SetActive(false);
            _waiting.Push(this);
            return;
        }

        Draw();
    }

    private void Draw()
    {
        var image = GetComponent<Image>();
        image?.Sprite = PossibleSprites.Count > 0 ? PossibleSprites[Chance.Range(0, PossibleSprites.Count)] : image.Sprite;
        CrossProd = Vector3.Cross(StartPosition - FinalPosition, Vector3.Forward).NormalizedOrZero();
        (Transform as RectTransform)?.SizeDelta = new Vector2(Chance.Range(minSize, maxSize));
        Duration = Chance.Range(minDuration, MaxDuration);
        SinAmplitude = Chance.Range(minSinAmplitude, MaxSinAmplitude);
        SinWaveMod = Chance.Range(minSinWaveMod, MaxSinWaveMod);
        OnFrame();
        image?.Enabled = true;
    }

    protected override void OnFrame()
    {
        _elapsed += Time.Delta;
        var t = Duration > 0f ? Scalar.Clamp01(_elapsed / Duration) : 1f;
        var sway = MathF.Sin(t * MathF.Tau * SinWaveMod) * SinAmplitude;
        Transform.LocalPosition = Vector3.LerpClamped(StartPosition, FinalPosition, t) + CrossProd * sway;
        if (t >= 1f && _waiting is not null)
        {
            SceneObject.SetActive(false);
            _waiting.Push(this);
        }
        else if (t >= 1f)
        {
            SceneObject.Destroy();
        }
    }
}
