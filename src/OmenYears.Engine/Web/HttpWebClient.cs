/*
 * Sends each query on the thread pool through one HttpClient, made at the first Send and shared by
 * later ones. Listed failures, including a time-out or a reply over the size limit, become a
 * WebReply with no text instead of a faulted task.
 */
namespace OmenYears.Engine.Web;

/// <summary>Real requests. Addresses may carry secrets, so nothing here is logged and no redirect is followed.</summary>
public sealed class HttpWebClient(HttpMessageHandler? handler = null) : IWebClient
{
    private const int MaxReplyBytes = 1 << 20;

    private readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(handler ?? new SocketsHttpHandler { AllowAutoRedirect = false })
        {
            MaxResponseContentBufferSize = MaxReplyBytes,
        });

    public Task<WebReply> Send(WebQuery query) => Task.Run(async () =>
    {
        try
        {
            using var request = new HttpRequestMessage(query.Form is null ? HttpMethod.Get : HttpMethod.Post, query.Address);
            if (query.Form != null) request.Content = new FormUrlEncodedContent(query.Form);
            foreach (var (name, value) in query.Headers) request.Headers.Add(name, value);
            using var timeout = new CancellationTokenSource(query.Timeout);
            using var response = await client.Value.SendAsync(request, timeout.Token);
            var body = await response.Content.ReadAsStringAsync(timeout.Token);
            // With the default handler a redirect also counts as no success, so its body lands in
            // ErrorText. An empty body becomes null there, while an empty successful one stays an
            // empty Text.
            return response.IsSuccessStatusCode ? new WebReply(body) : new WebReply(null, body == "" ? null : body);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or FormatException
            or InvalidOperationException or NotSupportedException)
        {
            return new WebReply(null);
        }
    });
}
