/*
 * Open fills the view with the names it is given, one to a line, and Close destroys the view's
 * object.
 */
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.Achievements;

/// <summary>Lists the unlocked achievements over whatever is on the screen.</summary>
public sealed class AchievementsView : Component
{
    public const string Address = "Services/Achievements";

    public Label? list;
    public SceneObject? noneYet;

    public static void Open(IEnumerable<string> unlocked)
    {
        // A view already in the scene is filled again; the prefab is loaded only when there is
        // none.
        var view = SceneManager.FindComponent<AchievementsView>()
            ?? Runtime.Current.Assets.Load<SceneObject>(Address)?.Instantiate().GetComponent<AchievementsView>();
        var text = string.Join('\n', unlocked);
        view?.list?.Text = text;
        view?.noneYet?.SetActive(text.Length == 0);
    }

    public void Close() => SceneObject.Destroy();
}
