namespace Qrv.Services.Support;

/// <summary>How mail leaves. The password is not here: see <see cref="Mailer.PasswordVariable"/>.</summary>
public sealed record MailSettings
{
    public required string Server { get; init; }
    public int Port { get; init; } = 587;
    public required string Sender { get; init; }
    public required string Recipient { get; init; }

    /// <summary>Empty for a server that asks for no login.</summary>
    public string UserName { get; init; } = "";
}
