namespace OmenYears.Engine.Web;

/// <summary>A GET, or a POST when there is a form (which may be empty).</summary>
public sealed record WebQuery(Uri Address, TimeSpan Timeout)
{
    public IReadOnlyDictionary<string, string>? Form { get; init; }
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();
}

/// <summary>The body of a successful answer; null after a time-out, a refusal or any status but success.</summary>
/// <param name="ErrorText">The body that came with a status other than success, if any did.</param>
public sealed record WebReply(string? Text, string? ErrorText = null);

/// <summary>Sends requests without blocking the main loop: a routine waits until the task is completed.</summary>
public interface IWebClient
{
    /// <summary>The task never faults.</summary>
    Task<WebReply> Send(WebQuery query);
}

/// <summary>A machine with no network.</summary>
public sealed class OfflineWebClient : IWebClient
{
    public Task<WebReply> Send(WebQuery query) => Task.FromResult(new WebReply(null));
}
