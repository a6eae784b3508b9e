/*
 * Exercises bug reporting from the log to the delivered report: log files that roll over, the
 * form, an upload by HTTP and a mail by SMTP. A Game is started on "Tools" first, because Reports
 * looks its manager up in the running game. The two delivery tests act as their own receiver on a
 * local port from FreePort and compare what arrives with what the game was told to send. Their
 * settings have to be in the data folder before the game starts, so they go in through
 * InDataFolder.
 */
using System.Buffers;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Qrv.Services.Support;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.ComponentModel;
using SmtpServer.Protocol;
using SmtpServer.Storage;
using static Qrv.Domrel.Tests.Saves.SavingGame;

namespace Qrv.Domrel.Tests.Platform;

public sealed class BugReportTests
{
    private const string Password = "seven-brass-wheels";

    /// <summary>
    /// Looked up at each use, because StartAgain begins a new run and a stored manager could belong
    /// to the run before.
    /// </summary>
    private static BugReportManager Reports => Get<BugReportManager>();

    [Fact]
    public void TheLogIsTaggedAndGoesRoundThreeFiles()
    {
        using var game = new Game("Tools");
        EngineLog.Warning("error | disk full");
        EngineLog.Info("a | b\nc");
        var lines = File.ReadAllLines(BugReportManager.RollingFile(1));
        // The word before the bar is taken as the entry's type, here ERROR, and is cut from the
        // text along with the bar.
        Assert.EndsWith("| T ERROR | < PRO Default > ! PRI WARNING ! ): disk full", lines[^2]);
        // "a" is no known type, so the entry becomes UNKNOWN and keeps its bar as text. The line
        // break turns into a space, which keeps an entry on one line and lets the test count lines
        // from the end.
        Assert.EndsWith("| T UNKNOWN | < PRO Default > ! PRI DEBUG ! ): a | b c", lines[^1]);

        // Cut to length, each takes a little over 10,000 bytes.
        for (var i = 0; i < 155; i++)
        {
            // 155 entries make about 1.55 million bytes, enough to fill three files of 500,000 and
            // begin another, so the early lines have to leave the first file.
            EngineLog.Info($"{i} ".PadRight(9000, 'x'));
        }

        Assert.DoesNotContain("disk full", File.ReadAllText(BugReportManager.RollingFile(1)));
        Assert.Contains("): 154 x", File.ReadAllText(BugReportManager.RollingFile(1)));
        // A file is closed once it has passed 500,000 bytes, so it may exceed that by at most its
        // last entry of some 10,000.
        Assert.InRange(new FileInfo(BugReportManager.RollingFile(3)).Length, 500_000, 511_000);
    }

    // The form is made after the first frame is shown, unless it is asked for sooner; either way there is one.
    [Fact]
    public void TheFormAskedForAtOnceIsShownAndMadeOnlyOnce()
    {
        using var game = new Game("Tools");
        // Asked for before any frame has run, so this call has to make the form itself. The three
        // frames that follow pass the moment at which it would be made anyway and must not add a
        // second.
        Reports.createVortaBugReport();
        game.RunFrames(3);
        var form = Assert.Single(Reports.Transform.Children);
        Assert.True(form.SceneObject.ActiveInHierarchy);

        game.StartAgain("Tools");
        // A new run begins without a form. The frames below then make one that stays hidden, as
        // nobody asked for it.
        Assert.Empty(Reports.Transform.Children);
        game.RunFrames(3);
        Assert.False(Assert.Single(Reports.Transform.Children).SceneObject.ActiveSelf);
    }

    [Fact]
    public async Task FiveTapsOpenTheFormWhichUploadsTheReport()
    {
        using var server = new HttpListener();
        // HttpListener accepts only prefixes that end in a slash.
        var address = new Uri($"http://127.0.0.1:{FreePort()}/");
        server.Prefixes.Add(address.AbsoluteUri);
        server.Start();
        // GetContext blocks until a request comes, so it waits on another thread while the test
        // drives the game. It serves a single request.
        var received = Task.Run(() =>
        {
            var call = server.GetContext();
            // Latin-1 turns each byte into one character, so a body with binary parts can still be
            // searched for plain names.
            var request = (call.Request.RawUrl, Body: new StreamReader(call.Request.InputStream, Encoding.Latin1).ReadToEnd());
            call.Response.Close();
            return request;
        });

        string link;
        using (var game = new Game("Tools", configure: new GameSettings { SupportServer = address, FaqPage = address }.InDataFolder()))
        {
            game.RunFrames(2);
            Enumerable.Repeat("Report corner", 5).ToList().ForEach(game.Player.Click);
            game.Player.Click("Upload");
            // The opened link is the sign that the upload is over. Its query carries the report's
            // number, which is compared with the body below.
            game.RunUntil(() => game.Host.OpenedLinks.Count > 0);
            link = new Uri(game.Host.OpenedLinks[0]).Query;
        }

        var (path, body) = await received;
        Assert.Equal("/uploadlog", path);
        // Cuts off the seven characters of "?logID=", so "?logID=abc" would leave "abc" to look
        // for.
        Assert.Contains(link["?logID=".Length..], body);
        Assert.Contains("GlobalInformationReport.txt", body);
        Assert.Contains("ProfileLists/", body);
    }

    [Fact]
    public void MailGoesOnlyToATrustedServerAndKeepsThePasswordToItself()
    {
        // The certificate signs itself, so no known authority vouches for it and a client accepts
        // it only when told to, as the second mailer is.
        using var key = RSA.Create(2048);
        using var certificate = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        var (port, mailbox, services) = (FreePort(), new Mailbox(), new ServiceProvider());
        services.Add(mailbox);
        services.Add(new DelegatingUserAuthenticator((string user, string password) => (user, password) == ("ada", Password)));
        var server = new SmtpServer.SmtpServer(
            new SmtpServerOptionsBuilder().ServerName("localhost")
                .Endpoint(end => end.Endpoint(new(IPAddress.Loopback, port)).Certificate(certificate).AuthenticationRequired()).Build(),
            services);
        // Not awaited, since the task ends only when the server is shut down.
        _ = server.StartAsync(TestContext.Current.CancellationToken);
        // The password reaches the mailer through the environment and not through MailSettings,
        // whose other values are written to the settings file.
        Environment.SetEnvironmentVariable(Mailer.PasswordVariable, Password);
        var mail = new MailSettings { Server = "localhost", Port = port, Sender = "a@b.test", Recipient = "c@d.test", UserName = "ada" };
        using var game = new Game("Tools", configure: new GameSettings { Mail = mail }.InDataFolder());

        // The usual mailer rejects the certificate. That must come back as false with one logged
        // error, not as an exception.
        Assert.False(Reports.sendEmail("body", "untrusted"));
        Assert.Single(game.TakeErrors());
        Reports.Mailer = new Mailer { Authority = certificate };
        Assert.True(Reports.sendEmail("body", "trusted"));
        server.Shutdown();

        // Single also proves that the untrusted attempt delivered nothing.
        Assert.Contains("Subject: trusted", Assert.Single(mailbox.Messages));
        Assert.Contains("BugReports.zip", mailbox.Messages[0]);
        using var archive = ZipFile.OpenRead(BugReportManager.pathBugReportZipFile);
        // Reads each packed file in full, since the report is sent to others and must not carry
        // the password along.
        Assert.All(archive.Entries, entry => Assert.DoesNotContain(Password, new StreamReader(entry.Open()).ReadToEnd()));
    }

    private static int FreePort()
    {
        // Port 0 lets the system pick an unused port. The listener is closed on return, which
        // frees that port for the server under test.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private sealed class Mailbox : MessageStore
    {
        public List<string> Messages { get; } = [];

        /// <summary>
        /// Stands in for the server's storage: it keeps each message as text, headers included, and
        /// answers Ok so that the sender sees success.
        /// </summary>
        public override Task<SmtpResponse> SaveAsync(
            ISessionContext context, IMessageTransaction transaction, ReadOnlySequence<byte> buffer, CancellationToken cancellationToken)
        {
            Messages.Add(Encoding.ASCII.GetString(buffer));
            return Task.FromResult(SmtpResponse.Ok);
        }
    }
}
