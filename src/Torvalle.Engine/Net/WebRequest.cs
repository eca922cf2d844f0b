using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Torvalle.Engine;

/// <summary>
/// One HTTP exchange. It runs in the background; the main thread polls <see cref="IsDone"/> and then reads the result.
/// </summary>
public sealed class WebRequest(string url, string method = "GET")
{
    internal const int MaxReplyBytes = 16 * 1024 * 1024;

    private Task? transfer;

    public byte[]? Body { get; set; }

    public string? ContentType { get; set; }

    public Dictionary<string, string> Headers { get; } = [];

    public int TimeoutSeconds { get; set; } = 30;

    public bool IsDone => transfer is { IsCompleted: true };

    /// <summary>What went wrong: the network, the time-out, or a status of 400 or above. Null on success.</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status, or 0 when no reply came.</summary>
    public int StatusCode { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public WebRequest Send()
    {
        transfer = Transfer(App.Current.Http, Time.Clock);
        return this;
    }

    private async Task Transfer(HttpClient client, TimeProvider clock)
    {
        try
        {
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(TimeoutSeconds), clock);
            using var request = CreateMessage();
            using var response = await client.SendAsync(request, timeout.Token).ConfigureAwait(false);
            StatusCode = (int)response.StatusCode;
            Bytes = await response.Content.ReadAsByteArrayAsync(timeout.Token).ConfigureAwait(false);
            if (response.StatusCode >= HttpStatusCode.BadRequest)
                Error = $"HTTP {StatusCode} {response.ReasonPhrase}";
        }
        catch (Exception exception)
        {
            Error = exception is OperationCanceledException ? "Request timeout" : exception.Message;
        }
    }

    private HttpRequestMessage CreateMessage()
    {
        var message = new HttpRequestMessage(new HttpMethod(method), url);
        if (Body is not null)
        {
            message.Content = new ByteArrayContent(Body);
            message.Content.Headers.ContentType = ContentType is null ? null : MediaTypeHeaderValue.Parse(ContentType);
        }

        foreach (var (name, value) in Headers)
            message.Headers.Add(name, value);
        return message;
    }
}
