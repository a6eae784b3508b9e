namespace Qrv.Domrel.Core.UIV2;

/// <summary>The rating dialog. It lies beside the current panel, which keeps the focus, and can be ignored.</summary>
public sealed class UIPanel_RatingController : BaseUIPanelController
{
    public override void RegisterEvents() => Follow<RatingPrompt>(prompt => prompt.Requested += Ask, prompt => prompt.Requested -= Ask);

    public void OnStars(int stars)
    {
        RatingPrompt.Rate(stars);
        Close();
    }

    private void Ask()
    {
        var focus = Engine.Input.EventSystem.Current?.Selected;
        Open();
        Engine.Input.EventSystem.Current?.Selected = focus;
    }
}
