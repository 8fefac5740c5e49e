/*
 * Draws one combatant and keeps its view in step with the model. SetCreatrueDisplay binds a
 * creature and loads its pictures; from then on Update reads health, speed, buffs and stun each
 * frame, so the model need not report changes. The pose methods swap sprites on the current
 * picture. Damage, texts and speech go to separate lanes, so one kind does not use up the room of
 * another. Death fades the whole view out, and CreatureFadeIn brings it back.
 */
using System.Diagnostics.CodeAnalysis;

namespace OmenYears.Game.Combat.Views;

/// <summary>One combatant on the battlefield: its picture, bars, name and buffs. Its origin is between its feet.</summary>
public sealed partial class CreatureDisplay : Node
{
    /// <summary>
    /// Serves both as the buff's name and as the start of the resource name of its animation.
    /// </summary>
    private const string Stun = nameof(BuffName.眩晕);
    private const string Placeholder = "暂无";

    private readonly List<BuffDisplay> buffDisplays = [];
    // One damage label at a time: between the crown and the name of the creature above there is room for only one.
    private readonly LabelLane damageLane = new(capacity: 1), textLane = new(capacity: 3), speechLane = new(capacity: 1);
    /// <summary>
    /// The poses of the current picture. Attack and hurt fall back to the normal one, so a creature
    /// with a single picture still works.
    /// </summary>
    private Sprite? normalImg, attackImg, getHurtImg;
    private Node? stunAnimation;
    /// <summary>
    /// Set once the death fade has begun, so that repeated calls do not restart it.
    /// </summary>
    private bool IsShowDie;

    public Creature currentDisplayCreature { get; private set; }

    /// <summary>Fades the whole view. A dead creature's place is free once this has hidden it.</summary>
    public UIAnimation AllElement => this.uiAnimator;

    /// <summary>The middle of the figure, on the canvas.</summary>
    public Vector2 Heart => PointUp(FigureSide * 0.4f);

    private CreatureSpecies Species => currentDisplayCreature.creatureSpecies;

    /// <summary>
    /// The creature is assigned first, because Species, FigureSide and the picture loading all read
    /// it. Calling this again rebinds the view to another creature.
    /// </summary>
    [MemberNotNull(nameof(currentDisplayCreature), nameof(currentImg))]
    public void SetCreatrueDisplay(Creature creature, TeamType teamType)
    {
        (currentDisplayCreature, Name, IsShowDie) = (creature, creature.CreatureID, false);
        var isAlly = teamType == TeamType.LeftTeam;
        HealthBar.Fill = HealthBar.Fill with { Fill = isAlly ? Theme.Gain : Theme.Danger };
        // Monsters are drawn facing left.
        Body.Scale = new Vector2(isAlly && Species == CreatureSpecies.Moster ? -1 : 1, 1);
        // Only the right team can be tapped as a target.
        tapArea.Active = !isAlly;
        HideTagetIcon();
        // Old pictures must go before the new one is put in, or both would stand in the body.
        Body.DestroyChildren();
        TakeNewPicture();
        Refresh();
    }

    /// <summary>Dissolves into the picture of what the creature has become.</summary>
    public void TansformCreatureImg()
    {
        // The fade-out must be started while currentImg is still the old picture, since the next
        // call replaces that field; the fade-in then acts on the new one.
        currentImg.uiAnimator.FadeOutAndDestroy(action: null);
        TakeNewPicture();
        currentImg.uiAnimator.FadeIn();
        ChangeToNomalImg();
    }

    public void ChangeToAttackImg() => currentImg.Sprite = attackImg;

    public void ChangeToGetHurtImg() => currentImg.Sprite = getHurtImg;

    public void ChangeToNomalImg()
    {
        // A creature that died while in another pose starts its death fade here instead of
        // standing up again.
        if (currentDisplayCreature.isDead) CreatureDie();
        else currentImg.Sprite = normalImg;
    }

    public void CreatureDie()
    {
        if (IsShowDie || !Active) return;
        IsShowDie = true;
        // A summon can fall while it is still fading in.
        AllElement.StopAllRoutines();
        AllElement.FadeOutAndSetFalse();
    }

    public void CreatureFadeIn()
    {
        // Clears the mark of death, so that a returning creature can fall again.
        IsShowDie = false;
        AllElement.FadeIn();
    }

    public void GenerateDamageImage(string content, bool isMutiplayCritical) => Float(
        new DamageLabel(isMutiplayCritical).With(label => label.ShowDamageLabel(content, Species)), damageLane, DamageHeight);

    /// <summary>
    /// A whole combo is one label, and it shares the single place of the damage lane with ordinary
    /// hits.
    /// </summary>
    public void GenerateMutiplyDamageImage(List<AttackData> attackDatas) =>
        Float(new mutiplyDamageLabel().With(label => label.GenerateDamageBatterImage(attackDatas)), damageLane, DamageHeight);

    /// <summary>
    /// Starts 32 above the feet, the height of one buff icon.
    /// </summary>
    public void GenerateBattleTextInfo(string content, TextColor textColor) =>
        Float(new BattleTextInfo().With(label => label.ShowBattleTextInfo(content, textColor)), textLane, BuffDisplay.Side);

    /// <summary>Even the fallen may speak.</summary>
    public void SayWord(string word) => speechLane.Say(word, this, PointUp(FigureSide * 0.9f));

    /// <summary>
    /// Does nothing when the view stands outside a BattleCommander.
    /// </summary>
    public void SelectThisTarget() => Enclosing<BattleCommander>()?.ChangeSelectTarget(this);

    public void ShowTargetIcon() => TargetIcon.Active = true;

    public void HideTagetIcon() => TargetIcon.Active = false;

    protected override void Update() => Refresh();

    private static Sprite? Pose(string name) => ResourceManager.GetResourceByNameEditor<Sprite>(name);

    private void Refresh()
    {
        var creature = currentDisplayCreature;
        // Overkill can leave health below zero: at -15 the bar shows 0.
        HealthBar.MoveBarAndShowBigNum(Math.Max(0, creature.health), creature.GetMaxHealth);
        ActionPointBar.MoveBar(creature.SpeedCount, 1);
        ShowBuffs(creature.buffManager.buffs);
        ShowStun(creature.buffManager.HasBuff(Stun));
    }

    private void ShowBuffs(List<Buff> buffs)
    {
        // Runs backwards, because removing an entry shifts those after it, which have been visited
        // already.
        for (var i = buffDisplays.Count - 1; i >= 0; i--)
        {
            // An icon stays only while its very buff is in the list with layers left. A buff that
            // falls to 0 layers loses its icon and gets a new one if layers return.
            if (buffDisplays[i].thisBuff is { CurrentLayers: > 0 } shown && buffs.Contains(shown)) continue;
            buffDisplays[i].Destroy();
            buffDisplays.RemoveAt(i);
        }
        foreach (var buff in buffs)
        {
            // Skips spent buffs, those that have an icon already and those that are not basic.
            // This runs each frame, so without HasIcon the icons would pile up.
            if (buff.CurrentLayers <= 0 || HasIcon(buff) || !AdventrueManager.Instance.CheckIsBasicBuff(buff.buffName)) continue;
            buffDisplays.Add(GridDisplay.Add(new BuffDisplay(buff)));
        }
    }

    private bool HasIcon(Buff buff)
    {
        foreach (var icon in buffDisplays)
        {
            if (icon.thisBuff == buff) return true;
        }
        return false;
    }

    private void ShowStun(bool stunned)
    {
        // Compares with the current picture, not just with null. After a transformation the
        // animation still hangs on the old picture, so for a stunned creature the test fails and a
        // new one is built on the new picture.
        if (stunned == (stunAnimation?.Parent == currentImg)) return;
        stunAnimation?.Destroy();
        stunAnimation = stunned ? ResourceManager.Instance.GetResourceByName<Template>(Stun + "_StatAni")?.Build() : null;
        if (stunAnimation != null) currentImg.Add(stunAnimation);
    }

    [MemberNotNull(nameof(currentImg))]
    private void TakeNewPicture()
    {
        var creature = currentDisplayCreature;
        // The hero's pictures are named after the world line and others after the creature. If a
        // creature has no "_Normal" sprite, all its poses are sought under "暂无".
        var name = Species == CreatureSpecies.Hero ? GameManager.Instance.worldLine.ToString()
            : ResourceManager.Instance.HasSprite(creature.creatureName + "_Normal") ? creature.creatureName
            : Placeholder;
        normalImg = Pose(name + "_Normal");
        attackImg = Pose(name + "_Attack") ?? normalImg;
        getHurtImg = Pose(name + "_GetHurt") ?? normalImg;
        creatureNameText.SetText(creature.creatureName);
        CreatrueId.SetText(creature.CreatureID);
        // Comes after the poses are loaded, since the new picture starts with the normal one;
        // StandFigure also fits shadow, name and target icon to the creature's size.
        currentImg = StandFigure(normalImg);
    }

    private void Float(FloatingLabel label, LabelLane lane, float height)
    {
        if (!Active) return;
        // Must be set before the lane shows the label: DamageLabel looks at Subject when enabled,
        // to decide whether to play its shrinking entrance.
        label.Subject = currentDisplayCreature;
        lane.Show(label, this, PointUp(height));
    }

    /// <summary>The point of the canvas so far above the feet.</summary>
    private Vector2 PointUp(float height) => ToCanvas(new Vector2(0, height));
}
