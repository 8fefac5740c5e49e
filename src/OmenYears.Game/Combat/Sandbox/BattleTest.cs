/*
 * Drives the sandbox in which a developer prepares a fight. Start calls InitBattleTest, which
 * empties the store of made items and the places of the line-up; the button methods then add or
 * wear items, teach skills, and grant artifacts and partners through the game's managers. Items
 * wait in MyEquipments, and each change to that list is followed by a redraw of its grid. Tapping
 * a place opens the monster panel, which writes its choice into that place. ResetBattle turns the
 * places into a line-up for the commander, and BattleBeggin starts the fight once it waits to
 * begin.
 */
namespace OmenYears.Game.Combat.Sandbox;

/// <summary>A developer's bench: equips the hero, grants skills, artifacts and partners, and picks the next fight.</summary>
public sealed partial class BattleTest : Node
{
    private readonly BattleCommander battle;
    /// <summary>
    /// The tapped cell of the store grid, or null. It must belong to the cells now on show, so a
    /// redraw clears it.
    /// </summary>
    private EquipmentGrid? currentSelect;

    /// <summary>Items made here and not yet worn.</summary>
    public List<Equipment> MyEquipments = [];

    private static Hero Hero => GameManager.Instance.hero;
    private static AdventrueManager Registry => AdventrueManager.Instance;
    private static IEnumerable<SkillSetting> Skills =>
        Registry.skillSettings.Where(skill => skill.heroProfession == Hero.Profession);

    /// <summary>
    /// The query runs anew at each use, so it follows the hero's present profession.
    /// </summary>
    private static IEnumerable<Relic> Artifacts =>
        Registry.AllRelics.Where(relic => relic.relicType == RelicType.神器 && relic.Admits(Hero.Profession));

    public void InitBattleTest()
    {
        MyEquipments = [];
        UpdateEquipmentDisplay();
        UpdateHeroEquipmentGridsDisplay();
        foreach (var slot in selectMonsterDisplays)
        {
            slot.SetEmpty();
            // The click action is replaced rather than added, so running this set-up again does
            // not open the panel twice on one tap.
            slot.fdBtn.RemoveAndAddOnClickEvent(() => ShowSelectMonsterPanel(slot));
        }
    }

    public void ShowSelectMonsterPanel(SelectMonsterDisplay slot) => monsterPanel.ShowPanel(slot);

    public void UpdateHeroEquipmentGridsDisplay()
    {
        horizontalLayoutDisplay.ClearItem();
        foreach (var item in Hero.Equipments)
        {
            horizontalLayoutDisplay.AddItem(new EquipmentGrid()).ShowEquipment(item, () => Describe(item));
        }
    }

    public void UpdateEquipmentDisplay()
    {
        // The selection is dropped before the cells are cleared; otherwise EquipBtn could wear the
        // item of a cell that is gone.
        currentSelect = null;
        layoutDisplay.ClearItem();
        foreach (var item in MyEquipments)
        {
            var cell = layoutDisplay.AddItem(new EquipmentGrid());
            cell.ShowEquipment(item, () =>
            {
                Describe(item);
                // The old cell is released before the new one is marked, which also makes a second
                // tap on the same cell leave it selected.
                currentSelect?.CancleThis();
                (currentSelect = cell).SelectThis();
            });
        }
    }

    public void EquipBtn()
    {
        if (currentSelect?.DisplayEquipment is { } item) EquipEquipment(item);
        else Warn("请先选择一个装备");
    }

    public void EquipEquipment(Equipment item)
    {
        // The item leaves the store before it is worn, so the two redraws below show it only among
        // the hero's things.
        MyEquipments.Remove(item);
        Hero.WearEquipment(item);
        UpdateEquipmentDisplay();
        UpdateHeroEquipmentGridsDisplay();
    }

    public void AddEquipment(Equipment item)
    {
        MyEquipments.Add(item);
        UpdateEquipmentDisplay();
    }

    public void AddRandomEquipment()
    {
        // The checks run in order and stop at the first null, so two bad fields give one warning.
        // The pattern tests for null and not for zero: rarity 0 and level 0 both pass.
        if (Read(RandomRarityInputField, 0, 2, "请在RandomRarityInputField输入0~2的整数！") is { } rarity &&
            Read(EquipmentLevelInptuField, 0, int.MaxValue, "请在LevelInputField输入0~20的整数！") is { } level &&
            Registry.GenerateEquipmentAllRandom(level, rarity) is { } item)
        {
            AddEquipment(item);
        }
    }

    /// <summary>Prepares a fight against the chosen monsters and steps aside to show it.</summary>
    public void ResetBattle()
    {
        if (battle.battleStat != BattleStat.Stop)
        {
            Warn("需要等待战斗结束！");
            return;
        }
        Hero.BattleEnd();
        Hero.RecoverAllHealth();
        if (Read(monsterLevelInptuField, 1, 20, "请在MOnsterLevel输入1~20的整数！") is not { } level) return;
        // Each place yields "name:level" in display order. With level 5 an empty place gives
        // "无:5", so it still holds its position; the name is read back from the text that the
        // place shows.
        battle.BattlePrepare(selectMonsterDisplays.Select(slot => $"{(slot.IsEmpty ? "无" : slot.text.Text)}:{level}"));
        Active = false;
    }

    public void LeardAllSkill()
    {
        foreach (var skill in Skills) Registry.LearnSkill(skill);
    }

    public void GainAllArtifacts()
    {
        foreach (var artifact in Artifacts) Registry.GainRelics(artifact);
    }

    /// <summary>
    /// Both outcomes go through the warning display: the message of LearnSkill if the exact name is
    /// found for this profession, otherwise the name that was not found.
    /// </summary>
    public void LeardSkillByName() => Warn(Skills.FirstOrDefault(skill => skill.SkillName == learnSkillTarget.Text) is { } found
        ? Registry.LearnSkill(found).message
        : "找不到技能：" + learnSkillTarget.Text);

    public void GetArtifactByName()
    {
        if (Artifacts.FirstOrDefault(relic => relic.RelicName == getArtifactName.Text) is { } found) Registry.GainRelics(found);
        else Warn("找不到神器：" + getArtifactName.Text);
    }

    public void GainAllPartner()
    {
        var characters = CharacterManager.Instance;
        foreach (var name in (string[])["莉莉安", "拉布"])
        {
            if (characters.GetBattleFiledPartnerByName(name, 3) is { } partner) characters.AddEffectivePartner(partner);
        }
    }

    public void BattleBeggin()
    {
        if (battle.IsWaitingToBegin) battle.BattleBegin();
    }

    protected override void Start() => InitBattleTest();

    private static void Warn(string message) => UIManager.Instance.ShowWarning(message);

    /// <summary>
    /// Returns the number if it lies within both bounds, ends included. Text that is no integer, or
    /// a number outside them, shows the warning and gives null, which callers take as the sign to
    /// stop.
    /// </summary>
    private static int? Read(KxInput input, int least, int most, string warning)
    {
        if (int.TryParse(input.Text, out var value) && value >= least && value <= most) return value;
        Warn(warning);
        return null;
    }

    /// <summary>
    /// Writes main and sub property on one line, then each random property in red after two spaces;
    /// with no random properties that tail is empty.
    /// </summary>
    private void Describe(Equipment item)
    {
        EquipmentDescript.SetText($"主：{Line(item.MainProperty)}  副：{Line(item.SubProperty)}" +
            string.Concat(item.RandomProperty.Select(extra => "  " + Line(extra).Tinted("red"))));

        static string Line(PropertyAndValue pair) =>
            pair.creatureBattleProperty + CreatureTool.GetPropertyValueDisplay(pair.creatureBattleProperty, pair.value);
    }
}
