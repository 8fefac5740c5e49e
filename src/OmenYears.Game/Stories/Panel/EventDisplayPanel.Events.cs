namespace OmenYears.Game.Stories.Panel;

// Stand-alone events: the caller's option actions drive the panel through these.
public sealed partial class EventDisplayPanel
{
    /// <summary>Rolls the panel in, tells the text and offers the options.</summary>
    public void ShowIdieEventContent(string content, List<OptionInfo> options)
    {
        ClearPage();
        RollIn(then: () => ContinueShowIdieEventContent(content, options));
    }

    public void ContinueShowIdieEventContent(string content, List<OptionInfo> options)
    {
        ClearPage();
        ShowContent(content, () => ShowOptionInfo(options));
    }

    /// <summary>The options stay until the next text, so an action that refuses may be tapped again.</summary>
    public void ShowOptionInfo(List<OptionInfo> options)
    {
        optionAreas.RowCapacity = 2;
        options.ForEach(addOption);
        optionAreas.uiAnimator.FadeIn();
    }

    public void addOption(OptionInfo option) => optionAreas.AddItem(new EventOptionDisplay(option));

    public void HideOptions()
    {
        optionAreas.ClearChildren();
        optionAreas.uiAnimator.StopAllRoutines();
        (optionAreas.Alpha, optionAreas.Interactable) = (1, true);
    }

    /// <summary>Tells a last text and offers "离开". Effects are only described, never applied.</summary>
    public void ShowIdieEventResult(string content, List<EventEffect>? effects = null) =>
        Conclude(content, effects is null ? null : () => ShowResult(effects));

    public void ShowIdieEventResult(string content, string result) => Conclude(content, () => AddResultStrDisplay(result));

    public void ShowIdieEventResult(string content, List<Equipment> equipment) =>
        Conclude(content, () => addItemDisplay(equipment));

    public void ShowIdieEventResult(string content, List<Relic> relics) => Conclude(content, () => addItemDisplay(relics));

    private void ShowResult(List<EventEffect> effects) =>
        AddResultStrDisplay(string.Join("，", effects.Select(EventManager.Instance.DoEventEffect)));

    private void Conclude(string content, Action? showOutcome)
    {
        ClearPage();
        optionAreas.RowCapacity = 1;
        ShowContent(content, () =>
        {
            showOutcome?.Invoke();
            addOption(new OptionInfo("离开", Close));
            if (showOutcome != null) optionAreas.uiAnimator.FadeIn();
        });
    }

    private void ClearPage()
    {
        telling?.Stop();
        ClearText();
        HideOptions();
    }
}
