using Qrv.Engine.UI;

namespace Qrv.Domrel.Debugging;

/// <summary>One choice of the console's completion panel.</summary>
public sealed class IntellisenseOptionButton : Component
{
    private const int Columns = 5;
    private const float Gap = 6f;

    public Button? btn;
    public Label? btnText;
    public string option = "";

    public event Action<string>? IntelisenseOptionClick;

    public void Init(string text)
    {
        option = text;
        btnText?.Text = text;
    }

    /// <summary>Moves on from the first cell, where the template lies, row by row.</summary>
    public void PlaceAt(int index)
    {
        if (Transform is RectTransform cell)
        {
            var (row, column) = Math.DivRem(index, Columns);
            cell.AnchoredPosition += new Vector2(column, -row) * (cell.SizeDelta + new Vector2(Gap));
        }
    }

    protected override void OnStart() => btn?.Clicked.AddListener(OnClick);

    protected override void OnDestroy() => btn?.Clicked.RemoveListener(OnClick);

    private void OnClick() => IntelisenseOptionClick?.Invoke(option);
}
