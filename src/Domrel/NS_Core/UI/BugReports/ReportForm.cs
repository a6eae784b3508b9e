/*
 * Writes the player's description through the BugReportManager found among its parents, then
 * uploads the zip file or sends a mail, and shows the outcome. An upload reports back through the
 * Uploaded event, a mail through its return value.
 */
using Qrv.Engine.UI;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UI;

/// <summary>Takes a player's words about a fault, and sends them with the reports.</summary>
public sealed class ReportForm : Component
{
    public TextField? description;
    public UISetterLanguage? status;
    public LocalisationKey? sent;
    public LocalisationKey? notSent;

    private BugReportManager? _reports;

    public void Upload()
    {
        NoteDescription();
        _reports?.AddFileToPostRequest(BugReportManager.pathBugReportZipFile);
    }

    public void Mail()
    {
        NoteDescription();
        // Without a manager the comparison is with null, so the form shows that nothing was sent.
        ShowOutcome(_reports?.sendEmail(description?.Text ?? "", "Domrel2 BugReport") == true);
    }

    public void Close() => SceneObject.SetActive(false);

    protected override void OnEnable()
    {
        _reports = GetComponentInParent<BugReportManager>();
        _reports?.Uploaded += ShowOutcome;
    }

    /// <summary>
    /// An upload that ends after the form is closed no longer changes the status.
    /// </summary>
    protected override void OnDisable() => _reports?.Uploaded -= ShowOutcome;

    private void NoteDescription() => _reports?.writeContent(
        $"Report: {description?.Text}", BugReportManager.BugReportPriorityEnum.INFO, BugReportManager.BugReportTagsEnum.INFORMATION);

    private void ShowOutcome(bool isSent) => status?.NewLocalKey(isSent ? sent : notSent);
}
