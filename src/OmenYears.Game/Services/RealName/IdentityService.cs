using System.Globalization;
using System.Text.Json.Nodes;

namespace OmenYears.Game.Services.RealName;

public enum IdentityVerdict { NoAnswer, Invalid, Mismatch, Minor, Adult }

/// <summary>
/// The requests of the real-name check and the reading of their answers. Names, numbers, tokens and credentials
/// go only over TLS, and neither they nor the addresses and answers that hold them are ever logged.
/// </summary>
public static class IdentityService
{
    private const string path = "/eid/check";
    private const int AgeOfMajority = 18;

    private static GameSettings Settings => GameSettings.Current;
    private static string host => Settings.VerificationHost;
    private static string appcode => Settings.VerificationAppCode;
    private static Uri? TimeURL => WebService.Address(Settings.TimePageHost, "/cgi-bin/gts/time5a.pr?a=1");

    private static Uri? token_url => WebService.Address(Settings.TokenHost,
        $"/s/api/getAccessToken?accessKey=APPID_{Escape(Settings.TokenAccessKey)}"
        + $"&accessSecret={Escape(Settings.TokenAccessSecret)}");

    public static Task<WebReply> RequestToken() => WebService.Get(token_url.OnlyOverTls());

    public static Task<WebReply> RequestTime() => WebService.Get(TimeURL);

    public static Task<WebReply> RequestVerification(string name, string idNumber)
    {
        var address = WebService.Address(host, $"{path}?idcard={Escape(idNumber)}&name={Escape(name)}").OnlyOverTls();
        return WebService.Send(address is null ? null : new WebQuery(address, WebService.Timeout)
        {
            Form = new Dictionary<string, string>(),
            Headers = new Dictionary<string, string> { ["Authorization"] = "APPCODE " + appcode },
        });
    }

    /// <summary>The page gives two characters, then milliseconds since the Unix epoch.</summary>
    public static DateTime? ReadTime(string? page) =>
        page is { Length: > 2 } && long.TryParse(page[2..], out var stamp) && WebService.IsTimeStamp(stamp)
            ? DateTimeOffset.FromUnixTimeMilliseconds(stamp).LocalDateTime
            : null;

    /// <summary>Age goes by calendar year, and by the service's birthday rather than the number's.</summary>
    public static IdentityVerdict Judge(WebReply reply, DateTime now)
    {
        if ((reply.Text ?? reply.ErrorText) is not { } body) return IdentityVerdict.NoAnswer;
        if (WebService.ReadObject(body).Member("result") is not JsonObject { Count: > 0 } result) return IdentityVerdict.Invalid;
        if (result["description"]?.ToString() != "一致") return IdentityVerdict.Mismatch;
        if (result["birthday"]?.ToString() is not { Length: >= 4 } birthday
            || !int.TryParse(birthday[..4], NumberStyles.None, null, out var born) || born == 0)
        {
            return IdentityVerdict.Invalid;
        }
        return now.Year - born >= AgeOfMajority ? IdentityVerdict.Adult : IdentityVerdict.Minor;
    }

    private static string Escape(string value) => Uri.EscapeDataString(value);
}
