/*
 * Shows one world line as a card and handles choosing or buying it. A tap opens the dialog that
 * Question picks for the card's state, and its confirm action runs unlockBirth or ChangeBirth.
 * Both pay first and go on to the owning panel only if the payment succeeds. The panel refreshes
 * the cards through InitSelectBirthBtn and marks the current one with SelectThis.
 */
namespace OmenYears.Game.Meta.Birth;

/// <summary>A world line's card. A tap describes the line and offers to choose it or to buy it.</summary>
public sealed class SelectBirthBtn : KxButton
{
    private readonly Origin origin;
    private readonly SelectBirthOptionPanel selectBirthOptionPanel;
    private readonly KxImage image;
    private readonly Node unlockTips, SelectThisCircle;

    public SelectBirthBtn(Origin origin, SelectBirthOptionPanel panel)
    {
        (this.origin, selectBirthOptionPanel, Bound) = (origin, panel, ShowThiHeroProfessionText);
        this.Pad(8).Tall(216);
        Add(Column(Picture($"{origin.Line}_Normal", 160).As(out image), Label(origin.Line.ToString()).Centered()).Gap(0).Fill());
        unlockTips = Add(IconLabel("锁_Icon", out var locked, Theme.Small)
            .On(Theme.Pill).Pad(14, 4).Catching(false).Floating().At(0, -36));
        SelectThisCircle = Add(Picture("确认_Icon", 36).Floating(Anchor.TopRight).Spaced(top: 4, right: 4));
        locked.SetText("未解锁");
    }

    /// <summary>
    /// Removes the mark of the chosen card as well as updating the lock, so SelectThis has to come
    /// after it.
    /// </summary>
    public void InitSelectBirthBtn()
    {
        unlockTips.Active = !CheckProfessionIsUNLock();
        image.Color = unlockTips.Active ? Theme.LockedTint : Color.White;
        (SelectThisCircle.Active, Background) = (false, Theme.Card);
    }

    public void SelectThis() => (SelectThisCircle.Active, Background) = (true, Theme.Medal with { EdgeWidth = 3 });

    public bool CheckProfessionIsUNLock() => origin.IsUnlocked;

    public bool checkIsCurrentSelectBirth() => AchivementManager.Instance.currentSelectWorldLine == origin.Line;

    public void ShowThiHeroProfessionText() => UIManager.Instance.ShowPanel<CommonComfirmPanel>(Question(), isOnlyPanel: true);

    /// <summary>The price is paid in the souls of the line that is being left.</summary>
    public void ChangeBirth()
    {
        // The payment must come before the panel's ChangeBirth, which moves currentSelectWorldLine
        // to the new line. If the souls do not suffice, the choice stays as it was.
        if (AchivementManager.Instance.TryConsumCurrentSoul(Origin.ChangePrice)) selectBirthOptionPanel.ChangeBirth(origin.Line);
    }

    public void unlockBirth()
    {
        // Buying only opens the line. The cards are redrawn, but the chosen line, the rolled
        // talents and the cruel level stay.
        if (origin.TryBuy()) selectBirthOptionPanel.UpdateDisplay();
    }

    private CommonComfirmPanelContext Question()
    {
        // Tested first, so the line already chosen is only described and gets no action.
        if (checkIsCurrentSelectBirth()) return new(origin.Description + (origin.Line == WorldLine.贵族 ? " " : ""), null);
        // A line with no OpenedBy counts as unlocked, so the pattern only supplies `key` for the
        // text: the line to win with, and the souls that can pay instead.
        if (!origin.IsUnlocked && origin.OpenedBy is { } key)
        {
            return new(WithPrice($"通关{key.Line}线解锁，或者花费{Origin.UnlockPrice}{key.Name}解锁。"), "解锁", unlockBirth);
        }
        return new(WithPrice($"更换出身需要消耗{Origin.ChangePrice}当前灵魂。"), "更换出身", ChangeBirth);
    }

    private string WithPrice(string price) => $"{origin.Description}\n{price.Tinted("red")}";
}
