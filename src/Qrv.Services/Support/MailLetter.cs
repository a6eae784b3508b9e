namespace Qrv.Services.Support;

/// <summary>A message to be sent, with at most one attached file.</summary>
public sealed record MailLetter(string Subject, string Body, (string Name, byte[] Bytes)? Attachment);
