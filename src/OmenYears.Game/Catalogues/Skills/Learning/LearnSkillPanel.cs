/*
 * Runs the choice of one skill from entry to closing. OnEnter fetches the offer, fills a hidden
 * card for each skill and starts the routine that brings the cards in one by one. A pick goes to
 * DoLearnSkill, which teaches the skill at once, then fades the other cards, moves the picked one
 * to the centre and closes the panel.
 */
namespace OmenYears.Game.Catalogues.Skills.Learning;

/// <summary>Offers a level's skills as cards, of which one is learned. Closing it gives up that level's choice.</summary>
[Panel("LearnSkillPanel")]
public sealed partial class LearnSkillPanel : KxPanel
{
    private const int MostCards = 5;

    private List<SelectSkillDisplay> selectSkillDisplays = [];
    private Routine? entry;

    public override void OnEnter(BaseContext baseContext)
    {
        // The offer may hold fewer skills than asked for, so the cards are laid out by its own
        // count.
        var count = Math.Min(GameManager.Instance.gameConst.初始学习技能数Total, MostCards);
        var offer = AdventrueManager.Instance.GetLearnSkill(count);
        selectSkillDisplays = LayOutCards(offer.Count);
        foreach (var (card, skill) in selectSkillDisplays.Zip(offer))
        {
            card.InitSelectSkillDisplay(skill, () => DoLearnSkill(card));
            (card.Alpha, card.Interactable) = (0, false);
        }
        entry = StartRoutine(DoDisplayAni());
        base.OnEnter(baseContext);
    }

    public IEnumerator<Wait> DoDisplayAni()
    {
        foreach (var card in selectSkillDisplays)
        {
            yield return Wait.For(card.uiAnimator.MoveInFixDistance(MoveInDerection.从下, 0.3f, 150));
            yield return Wait.Seconds(0.3f);
        }
    }

    public void DoLearnSkill(SelectSkillDisplay picked)
    {
        // Input is shut off first so that a second card cannot be picked, and the entrance is
        // stopped so that it does not bring in cards that are fading out.
        Interactable = false;
        entry?.Stop();
        CloseBtn.uiAnimator.FadeOutAndSetFalse();
        AdventrueManager.Instance.LearnSkill(picked.skillSetting);

        foreach (var card in selectSkillDisplays)
        {
            Log.Trace("SelectSkillDisplayName1:" + card.skillSetting.SkillName);
            if (card == picked) continue;
            Log.Trace("SelectSkillDisplayName2:" + card.skillSetting.SkillName);
            card.StartRoutine(card.uiAnimator.FadeOutAndSetFalse(0.3f));
        }
        picked.ShowAsPicked();
        // The gap between two canvas positions is added to the card's own offset: offset 10,
        // centre 352 and card 108 give 254.
        picked.MoveTo(picked.Offset + CenterPos.CanvasPosition - picked.CanvasPosition, 0.5f, WaitAndExit);
    }

    public void WaitAndExit() => After(1, Close);

    public void Close() => uiAnimator.FadeOutAndDestroy();
}
