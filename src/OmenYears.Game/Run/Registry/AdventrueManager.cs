namespace OmenYears.Game.Run.Registry;

// SEAM(run)
public sealed partial class AdventrueManager : Manager<AdventrueManager>
{
    private readonly List<Monster> monsters = [];

    public List<Buff> BasicBuffs = BasicBuffCatalogue.Build();
    public List<Relic> AllRelics = [];
    public List<SkillSetting> skillSettings = [];

    public override int GetPriot() => 50;

    public Relic? GetRelicByName(string name) => AllRelics.Find(relic => relic.RelicName == name);

    public SkillSetting? GetSkillSettingByName(string name) => skillSettings.Find(skill => skill.SkillName == name);

    public bool CheckIsBasicBuff(string name) => BasicBuffs.Exists(buff => buff.buffName == name);

    public Buff? CloneBasicBuff(BuffName name) => BasicBuffs.Find(buff => buff.buffName == name.ToString())?.GetThisClone();

    public List<Monster> GetAllMonsterModel() => monsters;

    public Monster? GetMonster(string name, int level) => monsters.Find(monster => monster.creatureName == name)?.CreateCopy(level);

    public string DoRelicEffect(Relic relic, bool IsOnlyGetEffectDiscript) => relic.RelicEffect;

    public void ShowEquipmentDisplay(EquipmentGrid cell) => UIManager.Instance.ShowPanel("ItemDisplayWindow",
        new ItemDiscriptWindowContext(ItemDiscriptDisplayType.Equipments, cell.DisplayEquipment, cell.WorldPosition.X, cell.WorldPosition.Y), true);

    public void ShowRelicDisplay(EquipmentGrid cell) => UIManager.Instance.ShowPanel("ItemDisplayWindow",
        new ItemDiscriptWindowContext(ItemDiscriptDisplayType.Relic, cell.DisplayRelic, cell.WorldPosition.X, cell.WorldPosition.Y), true);
}
