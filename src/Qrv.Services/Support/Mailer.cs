/*
 * Builds a letter into a MIME message and hands it to an SMTP server in one blocking call. Send
 * connects, logs in if there is a user name, sends and disconnects, with a new client each time,
 * so a failure at any step leaves as an exception. IsIssuedBy replaces the default certificate
 * check when Authority is set.
 */
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Qrv.Services.Support;

/// <summary>Sends mail, always over TLS and only to a server whose certificate is valid.</summary>
public sealed class Mailer
{
    public const string PasswordVariable = "DOMREL_MAIL_PASSWORD";

    private const int ImplicitTlsPort = 465;
    private const int TimeoutMilliseconds = 20_000;

    /// <summary>Trusted in place of the system's authorities.</summary>
    public X509Certificate2? Authority { get; init; }

    /// <summary>Returns when the server has taken the message, and throws if it has not.</summary>
    public void Send(MailSettings settings, MailLetter letter)
    {
        var content = new BodyBuilder { TextBody = letter.Body };
        // The pattern matches only when there is an attachment; null skips the block.
        if (letter.Attachment is var (name, bytes))
        {
            content.Attachments.Add(name, bytes);
        }

        using var message = new MimeMessage(
            [MailboxAddress.Parse(settings.Sender)], [MailboxAddress.Parse(settings.Recipient)], letter.Subject, content.ToMessageBody());
        using var client = new SmtpClient { Timeout = TimeoutMilliseconds };
        if (Authority is { } authority)
        {
            // Must be in place before Connect, where the TLS handshake calls it.
            client.ServerCertificateValidationCallback = (_, certificate, _, errors) => IsIssuedBy(authority, certificate, errors);
        }

        // Port 465 speaks TLS from the first byte. Any other, such as 587, must upgrade by
        // STARTTLS, and Connect throws if the server does not offer it.
        client.Connect(
            settings.Server, settings.Port, settings.Port == ImplicitTlsPort
                ? SecureSocketOptions.SslOnConnect
                : SecureSocketOptions.StartTls);
        if (settings.UserName.Length > 0)
        {
            client.Authenticate(settings.UserName, Environment.GetEnvironmentVariable(PasswordVariable) ?? "");
        }

        client.Send(message);
        client.Disconnect(quit: true);
    }

    private static bool IsIssuedBy(X509Certificate2 authority, X509Certificate? certificate, SslPolicyErrors errors)
    {
        using var chain = new X509Chain();
        chain.ChainPolicy.TrustMode = X509ChainTrustMode.CustomRootTrust;
        chain.ChainPolicy.RevocationMode = X509RevocationMode.NoCheck;
        chain.ChainPolicy.CustomTrustStore.Add(authority);
        // Chain errors are masked out because Build judges the chain again, against the given
        // authority. A name mismatch stays set after the mask and refuses the server.
        return (errors & ~SslPolicyErrors.RemoteCertificateChainErrors) == 0 && certificate is X509Certificate2 shown && chain.Build(shown);
    }
}
