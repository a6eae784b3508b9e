/*
 * Posts form fields, with or without a file, from a background task. Both Post overloads build the
 * content on the caller's thread and pass it to Send, which reports through the callback. A null
 * callback drops the outcome.
 */
using System.Net.Http.Headers;

namespace Qrv.Services.Support;

/// <summary>Posts forms. The answer, on a later frame, is the text of the error, or none.</summary>
public static class WebForm
{
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(60) };

    public static void Post(Uri? address, Dictionary<string, string> fields, Action<string?>? answer = null) =>
        Send(address, new FormUrlEncodedContent(fields), answer);

    public static void Post(
        Uri? address, Dictionary<string, string> fields, (string Field, string Name, string Type, byte[] Bytes) file,
            Action<string?> answer)
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
        {
            form.Add(new StringContent(value), name);
        }

        // A malformed media type throws here, to the caller, and not through the answer.
        form.Add(
            new ByteArrayContent(file.Bytes) { Headers = { ContentType = new MediaTypeHeaderValue(file.Type) } }, file.Field, file.Name);
        Send(address, form, answer);
    }

    private static void Send(Uri? address, HttpContent content, Action<string?>? answer) => Runtime.Current.RunInBackground(
        () =>
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, address) { Content = content };
            // Throwing inside the task makes a missing address reach the answer as text, like a
            // failed request.
            using var response = address is null ? throw new InvalidOperationException("No server is set.") : Client.Send(request);
            // A status outside 2xx throws, which gives the answer its error text.
            return response.EnsureSuccessStatusCode().StatusCode;
        },
        task => answer?.Invoke(task.Exception?.InnerException?.Message));
}
