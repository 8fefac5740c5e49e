/*
 * Shows one talent with its rarity and, where offered, a lock button. SetTalentDisplay fills the
 * tile and plays its growth, Clear empties and hides it, and both release the lock. A tap on the
 * padlock runs lockBtn, which asks mayLock before it locks. HeroTalentBox reads isLock to decide
 * which tiles a roll replaces, and currentDisplayTalent to learn which talents are kept.
 */
namespace OmenYears.Game.Meta.Birth;

/// <summary>A talent's tile, hidden until it is given one. A tap tells what the talent does.</summary>
public sealed class TalentDisplay : KxButton
{
    private readonly KxImage img, icon, lockImg;
    private readonly KxText talentText, talentRarity, lockText;
    private readonly KxButton lockButton;
    /// <summary>
    /// Without it lockBtn refuses each new lock, so a tile built that way should leave OffersLock
    /// off.
    /// </summary>
    private readonly Func<bool>? mayLock;

    /// <param name="mayLock">Whether one more talent may be locked; given where any can be.</param>
    public TalentDisplay(Func<bool>? mayLock = null)
    {
        (this.mayLock, Bound, Active) = (mayLock, ShowTalentEffect, false);
        this.On(Theme.Card).Pad(10);
        var emblem = Layers(
            Picture(null, 108).As(out img),
            Picture("天赋_Icon", 76).As(out icon),
            Label("", Theme.Tiny).Pad(14, 0).Floating(Anchor.Bottom).At(0, -12).Catching(false).As(out talentRarity));
        var padlock = Row(Picture(null, 30).As(out lockImg), Label("", Theme.Small).As(out lockText))
            .Gap(4).Packed(Anchor.Center);
        Add(Column(
            emblem.Sized(108).Spaced(bottom: 10),
            Label().Centered().Shrinking().As(out talentText),
            Tile(lockBtn, padlock).Tall(Theme.LeastControlHeight).Hidden().As(out lockButton))
                .Gap(6).Fill().Packed(Anchor.Center));
    }

    /// <summary>
    /// Null until the first SetTalentDisplay and again after Clear.
    /// </summary>
    public HeroTalent? currentDisplayTalent { get; private set; }
    public bool isLock { get; private set; }

    /// <summary>
    /// The button's visibility is itself the state, with no field beside it. It starts hidden, so
    /// the owner has to turn it on.
    /// </summary>
    public bool OffersLock
    {
        get => lockButton.Active;
        set => lockButton.Active = value;
    }

    public void SetTalentDisplay(HeroTalent talent)
    {
        currentDisplayTalent = talent;
        var color = Theme.TalentLabelColor(talent.rarity);
        img.Show($"{talent.rarity}_Frame");
        icon.Show($"{talent.HeroTalentName}_TalentIcon", "天赋_Icon");
        talentRarity.SetText(talent.rarity.ToString(), color);
        talentRarity.Background = Theme.PlaqueFor(color);
        talentText.SetText(talent.HeroTalentName);
        // A talent arrives unlocked. A roll passes only unlocked tiles here, so it costs no lock;
        // a tile filled again by InitHeroTalentBox does start without one.
        UnlockThis();

        // A roll may come while the tile is still growing from the last one.
        uiAnimator.StopAllRoutines();
        uiAnimator.SetThis();
        uiAnimator.ScaleIn();
    }

    public void Clear()
    {
        (currentDisplayTalent, Active) = (null, false);
        UnlockThis();
    }

    public void ShowTalentEffect()
    {
        // An empty tile has nothing to tell, so the tap is ignored.
        if (currentDisplayTalent is not { } talent) return;
        // Only talents of the cruel world get the second line: with a CureLevel of 3 it reads
        // (残酷3以上开启).
        var cruelty = talent.difficulty == WorldDifficulty.Crue ? $"\n<color=red>(残酷{talent.CureLevel}以上开启)</color>" : "";
        UIManager.Instance.ShowTipsWindow(talent.HeroTalentDiscript + cruelty);
    }

    public void HideLockImg() => OffersLock = false;

    public void lockBtn()
    {
        // Unlocking comes first and asks nobody, so it still works at the limit. Only a new lock
        // needs mayLock to say yes; a missing mayLock gives null, which counts as no and leads to
        // the warning.
        if (isLock) UnlockThis();
        else if (mayLock?.Invoke() == true) LockThis();
        else UIManager.Instance.ShowWarning("锁定天赋达上限，请先解锁其他天赋。");
    }

    public void LockThis() => SetLock(true);

    public void UnlockThis() => SetLock(false);

    private void SetLock(bool locked)
    {
        // Only this method writes isLock, so the flag, icon, text and background change together.
        isLock = locked;
        lockImg.Show(locked ? "锁_Icon" : "解锁_Icon");
        lockText.SetText(locked ? "已锁定" : "未锁定", locked ? Theme.Gold : Theme.Dim);
        lockButton.Background = locked ? Theme.ChosenButton : Theme.PlainButton;
    }
}
