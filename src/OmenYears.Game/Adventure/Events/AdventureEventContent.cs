/*
 * Drives the telling of an event from its heading to its last option. A Prepare method sets the
 * picture and title and empties the page, then ShowAdventureEvent picks the scene by type and
 * kind. Scenes go through Offer or Tell, which clear the old options, run the text through the
 * Pages routine and add the new options when it ends. The routine and the page flag are shared by
 * all texts, so only one text may be told at a time.
 */
namespace OmenYears.Game.Adventure.Events;

/// <summary>The view that tells one event: a picture, a text page by page, and options. It plays every kind of event.</summary>
public sealed partial class AdventureEventContent : Node
{
    private const string GoOn = "继续前进";

    private readonly AdventruePanel adventruePanel;
    /// <summary>
    /// The routine of the latest text, kept so that the next text can stop it.
    /// </summary>
    private Routine? telling;
    /// <summary>
    /// Set by the continue button and lowered by Pages before each wait.
    /// </summary>
    private bool pageTurned;

    /// <summary>Whether options fade in always, or only while the quick-text switch is off.</summary>
    private enum Reveal { Fade, Quick }

    private readonly record struct Option(string Caption, KxFramworkEvent Click);

    private static GameManager Life => GameManager.Instance;
    private static Hero Hero => Life.hero;
    private static bool IsQuick => EventManager.Instance.IsSkipBattleEventOpen;

    public void PrepareToBeggin()
    {
        // Set only here; PrepareToShow leaves the landscape alone, so it stays behind the events
        // that follow.
        landscape.Sprite = adventruePanel.Scenery;
        Prepare(AdventrueEventType.火把, adventruePanel.Area.AdventureAreaName);
    }

    public void PrepareToShow(AdventrueEvent next) => Prepare(next.EventType, next.EventType.Caption);

    public void BegginExploreEvent() => Enter("进入迷宫");

    public void BegginMapBattleEvent() => Enter("前进");

    public void ShowAdventureEvent(AdventrueEvent shown)
    {
        // TellOutcome lowers this to 1 on the same view, so it is set back for each event.
        optionAreas.RowCapacity = 2;
        switch (shown)
        {
            // Must stand before the plain BattleEvent case, which would match a boss as well. The
            // cases from the spring on look only at EventType, and an event that matches no case
            // tells nothing.
            case BattleEvent { EventType: AdventrueEventType.BOSS } boss: BossEvent(boss); break;
            case BattleEvent fight: battleEvent(fight); break;
            case RestEvent campfire: restEvent(campfire); break;
            case ChestEvent chest: chestEvent(chest); break;
            case GreatCollectionEvent hoard: greatCollectionEvent(hoard); break;
            case { EventType: AdventrueEventType.泉水 }: springWaterEvent(); break;
            case { EventType: AdventrueEventType.金矿 }: goldMineEvent(); break;
            case { EventType: AdventrueEventType.神殿 }: GodTempleEvent(); break;
            case { EventType: AdventrueEventType.图腾 }: TotemsEvent(); break;
            case { EventType: AdventrueEventType.魂冢 }: SoulGraveEvent(); break;
        }
    }

    /// <summary>Tells how a fight ended, then reveals what <paramref name="fill"/> adds, one item to a row.</summary>
    public void TellOutcome(string text, Action fill)
    {
        optionAreas.RowCapacity = 1;
        Tell(text, Reveal.Fade, fill);
    }

    /// <summary>Shows a text page by page. There is no waiting after the last page.</summary>
    public void ShowContent(string text, Action then)
    {
        content.ClearText();
        // Two routines at once would write to the same text and answer to the same pageTurned
        // flag, and the old one could still add its options.
        telling?.Stop();
        // The quick switch is read once here, so turning it while a text is being told changes the
        // paging only from the next text on.
        telling = StartRoutine(Pages(text, IsQuick, then));
    }

    public void addOption(string caption, KxFramworkEvent click) => optionAreas.AddItem(OptionButton(caption, click));

    public void AddRewardText(string text) => optionAreas.AddItem(RewardLine(text));

    public void AddEquipmentDisplay(IEnumerable<Equipment> pieces) =>
        optionAreas.AddItem(Row(pieces.Select(EquipmentGrid.Describing)));

    private void Prepare(AdventrueEventType kind, string heading)
    {
        EventImg.Show(kind.CardSprite);
        title.SetText(heading);
        content.ClearText();
        ClearOptions();
        ContinueBtn.Active = false;
        // Set without notifying, since ChangeSkipStat would otherwise show its tip at each event
        // while the switch is on.
        IsSkipBattleEventToggle.SetIsOnWithoutNotify(IsQuick);
    }

    private void Enter(string caption) =>
        Offer(adventruePanel.Area.EnterAdventureAreaDescript, Reveal.Fade, new Option(caption, adventruePanel.ContinueAdventure));

    /// <summary>Ends an event: its last words, and the way back to the map.</summary>
    private void Conclude(string text, Reveal reveal = Reveal.Fade) =>
        Offer(text, reveal, new Option(GoOn, adventruePanel.ContinueAdventure));

    /// <summary>
    /// The buttons are made inside the callback, after the text, so they survive the clearing that
    /// Tell does first.
    /// </summary>
    private void Offer(string text, Reveal reveal, params Option[] options) => Tell(text, reveal, () =>
    {
        foreach (var (caption, click) in options) addOption(caption, click);
    });

    /// <summary>The old options go at once, so none can be chosen twice; the new ones come when the text has been told.</summary>
    private void Tell(string text, Reveal reveal, Action fill)
    {
        ClearOptions();
        ShowContent(text, () =>
        {
            fill();
            // The switch is read again here, after the last page. Options appear at once only for
            // a Quick reveal with the switch on; a Fade reveal ignores the switch.
            if (reveal == Reveal.Quick && IsQuick) optionAreas.Appear();
            else optionAreas.uiAnimator.FadeIn();
        });
    }

    private void ClearOptions()
    {
        optionAreas.ClearChildren();
        optionAreas.Active = false;
    }

    private IEnumerator<Wait> Pages(string text, bool isQuick, Action then)
    {
        // A paragraph break counts as a page separator, so two pieces joined by one break give two
        // pages and a single wait between them.
        var pages = text.Replace(StoryText.ParagraphBreak, $"{StoryText.Separator}").Split(StoryText.Separator);
        foreach (var (index, page) in pages.Index())
        {
            if (isQuick)
            {
                ContinueBtn.Active = false;
                content.SetText(page);
            }
            else
            {
                // The button fades out while the new page is being written; waiting for that fade
                // afterwards keeps it from running into the fade-in below.
                var fading = ContinueBtn.StartRoutine(ContinueBtn.uiAnimator.FadeOutAndSetFalse(0.3f));
                yield return content.TapTextRoutine(page, isClickSkip: true);
                yield return fading;
            }
            // Leaves before the wait, so the options follow the last page without another click.
            if (index == pages.Length - 1) break;

            // Lowered before the button is shown, so a click left over from an earlier page cannot
            // turn this one.
            pageTurned = false;
            if (isQuick) ContinueBtn.Appear();
            else yield return Wait.For(ContinueBtn.uiAnimator.FadeIn(0.4f));
            yield return Wait.Until(() => pageTurned);
        }
        then();
    }

    private static void ChangeSkipStat(bool isOn)
    {
        EventManager.Instance.IsSkipBattleEventOpen = isOn;
        // Only switching on explains itself; switching off is silent.
        if (isOn) UIManager.Instance.ShowTipsWindow("开启快速快进开关后，将对冒险中的部分文字进行快速展示。");
    }
}
