/*
 * Fills in a text's markers, splits it into paragraphs, shows them, then applies the effects and
 * runs the follow-up action. ShowContent passes this routine to Tell, which stops whatever was
 * being told before. Normally each paragraph is typed and waits for a tap; in skip mode they all
 * appear at once and the effects follow faster. That mode depends on CheckCanSkipEvent having
 * counted the event before its text is shown. The waits for a tap share isWaitForClick and the
 * ClickContinue marker, which ClearText resets for every new text.
 */
namespace OmenYears.Game.Stories.Panel;

// Typing a text paragraph by paragraph, fast-forwarding it, and showing the effects that follow it.
public sealed partial class EventDisplayPanel
{
    private const float MarkerFade = 0.4f;
    /// <summary>
    /// Seconds to wait after each effect: following a typed text, following a text shown fast, and
    /// with no text before it.
    /// </summary>
    private const float EffectPause = 0.1f, SkippedEffectPause = 0.01f, SilentEffectPause = 0.3f;
    private const int ShowingsBeforeSkip = 3;

    /// <summary>
    /// Holds for the event counted last, until CheckCanSkipEvent counts another.
    /// </summary>
    private bool canBeSkipThisEvent;

    /// <summary>The text stands still until the player taps.</summary>
    public bool isWaitForClick { get; private set; }

    /// <summary>The paragraph that is being told.</summary>
    public KxText? Content => Paragraphs.Newest;

    public string transferStr(string text) => StoryText.Fill(text);

    public void ShowContent(string text, KxFramworkEvent? then) => ShowContent(text, null, then);

    public void ShowContent(string text, List<EventEffect>? effects, KxFramworkEvent? then) =>
        Tell(DoShowContent(text, then, effects));

    public IEnumerator<Wait> DoShowContent(string text, KxFramworkEvent? then, List<EventEffect>? effects)
    {
        // Read once, so moving the toggle while a text is being typed changes only later texts.
        var skips = isSkipMode();
        ClearText();
        foreach (var paragraph in transferStr(text).Split(StoryText.Separator))
        {
            if (skips) Paragraphs.AddParagraph(paragraph);
            else yield return Wait.For(TypeAndAwaitTap(paragraph));
            // A typed paragraph gets here only after its tap, so one that is cut off by a new
            // telling is not recorded.
            if (panelContext.displayType == EventDisplayType.Story) Record(paragraph);
        }
        yield return Wait.For(ApplyEffects(effects, skips ? SkippedEffectPause : EffectPause, then));
    }

    public IEnumerator<Wait> ShowEventEffects(List<EventEffect>? effects, KxFramworkEvent? then) =>
        ApplyEffects(effects, SilentEffectPause, then);

    /// <summary>Applies one effect and shows its line, or the card of what it gave.</summary>
    public void DisplayEventEffects(EventEffect effect)
    {
        optionAreas.RowCapacity = 1;
        // DoEffect both applies the effect and returns its text. For a gain, that text is also the
        // key by which the item is looked up; if nothing is found, it is shown as a plain line.
        var text = EventResult.DoEffect(effect);
        if (text == "") return;
        switch (effect.effectType)
        {
            case EventEffectType.EquipmentGain when Hero.GetEquipmentInBackpackById(text) is { } item:
                addItemDisplay([item]);
                break;
            case EventEffectType.ItemGain when AdventrueManager.Instance.GetRelicByName(text) is { } relic:
                addItemDisplay([relic]);
                break;
            default:
                AddResultStrDisplay(text);
                break;
        }
    }

    public void AddResultStrDisplay(string text)
    {
        if (text != "") optionAreas.AddItem(RewardText(text));
    }

    public void addItemDisplay(List<Relic> relics) => GainRow().AddItemGain(relics);

    public void addItemDisplay(List<Equipment> equipment) => GainRow().AddItemGain(equipment);

    /// <summary>Things gained one after another share a row, which scrolls sideways, so that the page keeps its text.</summary>
    private ItemGainDisplay GainRow() =>
        optionAreas.items.LastOrDefault() as ItemGainDisplay ?? optionAreas.AddItem(new ItemGainDisplay());

    /// <summary>Counts a showing, over all lives. The first reads 0, the second 2.</summary>
    public void CheckCanSkipEvent(StoryEvent shown)
    {
        // Must be read before SetInt below creates the key.
        var isFirst = !Prefs.HasKey(shown.EventID);
        var showings = Prefs.GetInt(shown.EventID) + 1;
        Prefs.SetInt(shown.EventID, showings);
        EventHappenTimeDisplay.SetText($"事件轮回次数：{(isFirst ? 0 : showings)}");
        // The third showing counts 3 and is still typed; the fourth counts 4 and may be shown
        // fast.
        canBeSkipThisEvent = showings > ShowingsBeforeSkip;
    }

    /// <summary>
    /// ShowHeader activates the toggle only for story lines, so other modes are always typed.
    /// </summary>
    public bool isSkipMode() => SkipEventToggle.Active && EventManager.Instance.IsSkipEventOpen && canBeSkipThisEvent;

    public void ChangeSkipStat()
    {
        // Kept in EventManager, from which OnEnter sets the toggle of the next panel.
        EventManager.Instance.IsSkipEventOpen = SkipEventToggle.isOn;
        if (SkipEventToggle.isOn) UIManager.Instance.ShowTipsWindow("开启快速快进开关后，将自动对轮回次数大于等于4次的事件进行快速展示。");
    }

    public void WaitForClick(KxFramworkEvent? then) => Tell(doWaitingForClick(then));

    public IEnumerator<Wait> doWaitingForClick(KxFramworkEvent? then)
    {
        ClickContinue.Show();
        isWaitForClick = true;
        yield return taps.Next();
        (isWaitForClick, ClickContinue.Active) = (false, false);
        // Runs last because it may begin a new telling; clearing the flags after it could hide
        // that telling's own marker.
        then?.Invoke();
    }

    private static void Record(string paragraph)
    {
        UIManager.Instance.AddEventRecord(StoryText.HeroAge, paragraph, "");
        EventManager.Instance.EventRecordCountainer.Add($"{StoryText.HeroAge}|{paragraph}");
        EventManager.Instance.ClearEventRecordCountainer();
    }

    /// <summary>Tells a text that a tap leads on from. The tap on a typed text's last paragraph is that tap.</summary>
    private void ShowContentUntilTapped(string text, KxFramworkEvent then) =>
        ShowContent(text, isSkipMode() ? () => WaitForClick(then) : then);

    private IEnumerator<Wait> TypeAndAwaitTap(string paragraph)
    {
        var label = Paragraphs.AddParagraph();
        // A pointer held down on the page hurries the typing.
        label.SkipsOn = () => taps.IsHeld;
        yield return label.TapTextRoutine(paragraph, isClickSkip: true);
        yield return ClickContinue.FadeIn(MarkerFade);
        // Passes no action, since the loop in DoShowContent goes on to the next paragraph.
        yield return Wait.For(doWaitingForClick(null));
    }

    private IEnumerator<Wait> ApplyEffects(List<EventEffect>? effects, float pause, KxFramworkEvent? then)
    {
        foreach (var effect in effects ?? [])
        {
            DisplayEventEffects(effect);
            yield return Wait.Seconds(pause);
        }
        // Also runs when the list is null or empty, so a text without effects still leads on.
        then?.Invoke();
    }

    private void ClearText()
    {
        // A routine stopped while waiting for a tap never reaches its own reset, so the flags are
        // cleared here too.
        Paragraphs.Clear();
        (isWaitForClick, ClickContinue.Active) = (false, false);
    }
}
