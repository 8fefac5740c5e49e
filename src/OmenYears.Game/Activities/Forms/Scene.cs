namespace OmenYears.Game.Activities.Forms;

/// <summary>A text and what can be done about it. A bare text is a scene that can only be left.</summary>
internal sealed record Scene(string Text, IReadOnlyList<Choice> Choices)
{
    /// <summary>Whether "离开" ends the list.</summary>
    public bool CanLeave { get; init; } = true;

    public static implicit operator Scene(string text) => new(text, []);

    /// <summary>
    /// The buttons stay on screen while the panel slides or rolls away, so the list goes dead once one of them has gone through.
    /// </summary>
    public List<OptionInfo> ToOptions()
    {
        var isSpent = false;
        IEnumerable<Choice> all = CanLeave ? [.. Choices, Choice.Leave] : Choices;
        return [.. all.Select(ToOption)];

        OptionInfo ToOption(Choice choice)
        {
            var option = new OptionInfo(choice.Caption, () =>
            {
                if (isSpent || MapAreaActivity.GetCurrentDisplayPanel() is not { IsClosing: false } panel) return;
                if (choice.Take() is not { } outcome) return;
                isSpent = true;
                outcome.ShowIn(panel);
            });
            return choice.Price.IsFree ? option : option.AddConsumRequire(choice.Price.Label);
        }
    }
}
