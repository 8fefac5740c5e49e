namespace OmenYears.Tests.Support;

/// <summary>A web client that answers at once from a function, and remembers what it was asked.</summary>
public sealed class ScriptedWeb(Func<WebQuery, string?> answer) : IWebClient
{
    public List<WebQuery> Queries { get; } = [];

    public Task<WebReply> Send(WebQuery query)
    {
        Queries.Add(query);
        return Task.FromResult(new WebReply(answer(query)));
    }
}
