using System.Text.Json;
using System.Text.Json.Nodes;

namespace OmenYears.Game.Services;

/// <summary>What the game's few web requests share: their addresses, their patience and their distrust of answers.</summary>
public static class WebService
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    // Well inside what a date can hold, whatever the time zone adds.
    private const long LatestTimeStamp = 250_000_000_000_000;

    /// <summary>A path on a host from the settings, over TLS unless the host says otherwise; null for no usable host.</summary>
    public static Uri? Address(string host, string pathAndQuery)
    {
        var root = host.Contains("://") ? host : "https://" + host;
        return host != "" && Uri.TryCreate(root.TrimEnd('/') + pathAndQuery, UriKind.Absolute, out var address) ? address : null;
    }

    /// <summary>The address if it is encrypted, else null: what is private travels no other way.</summary>
    public static Uri? OnlyOverTls(this Uri? address) => address?.Scheme == Uri.UriSchemeHttps ? address : null;

    /// <summary>With no address, the request fails as it would with no network.</summary>
    public static Task<WebReply> Get(Uri? address) => Send(address is null ? null : new WebQuery(address, Timeout));

    /// <inheritdoc cref="Get"/>
    public static Task<WebReply> Send(WebQuery? query) =>
        query is null ? Task.FromResult(new WebReply(null)) : GameHost.Current.Web.Send(query);

    /// <summary>Null for any body that is not a JSON object.</summary>
    public static JsonObject? ReadObject(string? body)
    {
        try
        {
            return JsonNode.Parse(body ?? "", documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Null where the node is no object or lacks the member.</summary>
    public static JsonNode? Member(this JsonNode? json, string name) => (json as JsonObject)?[name];

    public static bool IsTimeStamp(long milliseconds) => milliseconds is >= 0 and <= LatestTimeStamp;
}
