namespace OmenYears.Tools.Driving;

// Reading the event panel.
public partial class GameDriver
{
    public EventManager Stories => EventManager.Instance;
    public CharacterManager People => CharacterManager.Instance;

    public EventDisplayPanel EventPanel =>
        EventDisplayPanel.Current ?? throw new GameFault($"No event panel is open. {Describe()}");

    /// <summary>The paragraphs on the page so far, joined by "@".</summary>
    public string Told => string.Join(StoryText.Separator, TextsOf(EventPanel.Paragraphs));

    /// <summary>The captions of the options on the page.</summary>
    public List<string> Choices => EventPanel.FindAll<EventOptionDisplay>().ConvertAll(option => option.text.PlainText);

    /// <summary>The result lines under the text.</summary>
    public List<string> Results =>
        [.. EventPanel.FindAll<OptionAreas>().SelectMany(area => area.items).OfType<KxText>().Select(line => line.PlainText)];

    /// <summary>Taps through the text until the panel offers a choice, has slid to another view, or has closed.</summary>
    public void ReadOn() =>
        TapThrough(() => EventDisplayPanel.Current is not { } panel || (TopPanel == panel && AwaitsPlayer(panel)));

    /// <summary>Reads to the options, takes the one with that caption (or a part of it), and reads on.</summary>
    public void Pick(string caption)
    {
        ReadOn();
        Tap(caption, limit: 1);
        ReadOn();
    }

    /// <summary>Takes each first option until the panel has closed.</summary>
    public void ReadToEnd() => TapThrough(() => EventDisplayPanel.Current is null);

    /// <summary>Opens the panel on lines as a turn would, from wherever they stand.</summary>
    public void Tell(params StoryLine[] lines) => EventDisplayPanel.Open(new EventDisplayPanelContext([.. lines]));

    private static bool AwaitsPlayer(EventDisplayPanel panel) => panel.Paragraphs.IsLive
        ? panel.FindAll<KxButton>().Exists(button => button.AcceptsInput && button.Enclosing<EquipmentGrid>() is null)
        : panel.FindAll<SwitchUI>()[0].AcceptsInput;
}
