/*
 * Packs the bug reports and the profile data into one zip and sends it by mail or uploads it to
 * the support server. Both ways begin with TryPack, which writes the archive to disk and reads it
 * back, or gives null on a disk fault. sendEmail then still sends, without an attachment, and
 * returns its result; AddFileToPostRequest reports through Uploaded instead.
 */
using System.IO.Compression;
using Qrv.Services.Support;

namespace Qrv.Domrel.Core.Managers;

public sealed partial class BugReportManager
{
    /// <summary>An upload has ended; true if the server has it.</summary>
    public event Action<bool>? Uploaded;

    public static string pathBugReportZipFile => Path.Combine(persistentDataPath, $"{reportBugFolder}.zip");

    public Mailer Mailer { get; set; } = new();

    // The message while it is being sent.
    private MailLetter? mail;

    private static Uri? postFileURL => GameSettings.Current.OnSupportServer("uploadlog");
    private static Uri? getFileURL => GameSettings.Current.FaqPage;

    /// <summary>Packs the reports and all that is under the profiles' root, both at the top of the archive.</summary>
    public static void zipBugReportsFile()
    {
        using var packed = new MemoryStream();
        // The archive has to be disposed before ToArray, because a zip's directory is written only
        // on closing; leaveOpen keeps the memory stream usable afterwards.
        using (var archive = new ZipArchive(packed, ZipArchiveMode.Create, leaveOpen: true))
        {
            Add(archive, Folder, "");
            Add(archive, ProfileManager.rootProfileDataPath, "");
        }

        Files.Replace(pathBugReportZipFile, packed.ToArray());
    }

    public void sendPostRequest() => sendEmail("Domrel2 BugReport body", "Domrel2 BugReport");

    public bool sendEmail(string body, string subject)
    {
        (string, byte[])? attachment = TryPack() is { } bytes ? (Path.GetFileName(pathBugReportZipFile), bytes) : null;
        mail = new MailLetter(subject, body, attachment);
        try
        {
            // A missing mail setting is thrown inside the try, so it is logged and returns false
            // like a failed delivery.
            Mailer.Send(GameSettings.Current.Mail ?? throw new InvalidOperationException("No mail server is set."), mail);
            return true;
        }
        catch (Exception fault)
        {
            // Names, sockets, TLS and the protocol each fail in a way of their own, and none of them may stop the game.
            Logging.Log_BugReport_Exception(fault.Message + fault.StackTrace);
            return false;
        }
        finally
        {
            mail = null;
        }
    }

    public void AddFileToPostRequest(string path)
    {
        if (TryPack() is { } bytes)
        {
            UploadLOGAndShowFAQ(bytes);
        }
        else
        {
            // Listeners are told of a failed packing too, though no request was made.
            Uploaded?.Invoke(false);
        }
    }

    /// <summary>
    /// The bytes go to the upload form as given, not to the mailer.
    /// </summary>
    public void uploadBytesByEmail(byte[] bytes) => UploadLOGAndShowFAQ(bytes);

    /// <summary>
    /// Walks the folder recursively, and the prefix grows with each level: a.txt in Old inside Slot
    /// becomes "Slot/Old/a.txt". A folder that does not exist adds nothing.
    /// </summary>
    private static void Add(ZipArchive archive, string folder, string prefix)
    {
        if (!Files.FolderExists(folder))
        {
            return;
        }

        foreach (var file in Files.FinishedFiles(folder))
        {
            using var entry = archive.CreateEntry(prefix + Path.GetFileName(file)).Open();
            entry.Write(Files.Read(file));
        }

        foreach (var inner in Files.FinishedFolders(folder))
        {
            Add(archive, inner, $"{prefix}{Path.GetFileName(inner)}/");
        }
    }

    private static byte[]? TryPack()
    {
        try
        {
            zipBugReportsFile();
            return Files.Read(pathBugReportZipFile);
        }
        catch (Exception fault) when (FileStore.IsDiskFault(fault))
        {
            Logging.Log_BugReport_Exception(fault.Message + fault.StackTrace);
            return null;
        }
    }

    private void UploadLOGAndShowFAQ(byte[] bytes)
    {
        // The same id goes into the form and into the page's link, which ties the opened page to
        // this upload.
        var id = Chance.NewGuid().ToString();
        WebForm.Post(postFileURL, new() { ["logID"] = id }, ("logDATA", "log.zip", "application/zip", bytes), error =>
        {
            if (error is not null)
            {
                Logging.Log_BugReport_Exception($"Neuploadnuly se soubory na server z duvodu: {error}");
            }

            // The page opens after a failed upload as well; Uploaded is raised last and carries
            // the outcome.
            if (getFileURL is { } page)
            {
                Runtime.Current.Options.Host.OpenLink($"{page.AbsoluteUri}?logID={id}");
            }

            Uploaded?.Invoke(error is null);
        });
    }
}
