/*
 * Loads the authored content and finds entries by name. Init fills the lists from generators,
 * catalogues and resources, and the lookups and the draws of loot and skills then search those
 * lists. Most lookups log a missing name and return null, so callers must handle null. The state
 * of the current life, such as the hero, is read from GameManager when needed.
 */
namespace OmenYears.Game.Run.Registry;

/// <summary>
/// The registry of authored content, built once for the process. Relics, skill settings and areas are handed out as
/// they are; monsters and buffs as copies.
/// </summary>
public sealed partial class AdventrueManager : Manager<AdventrueManager>, IGameProcess
{
    /// <summary>
    /// Null until Init has run; monster lookups before that would throw.
    /// </summary>
    public MonsterGenerater monsterGenerater = null!;
    public List<Buff> BasicBuffs = [];
    public List<EquipmentModel> EquipmentModel = [];

    /// <summary>The relic table, then the artifacts.</summary>
    public List<Relic> AllRelics = [];

    public List<MapBattleArea> mapBattleAreas = [];
    public List<SkillSetting> skillSettings = [];

    public List<AdventrueArea> AllAdventrueAreas { get; set; } = [];

    /// <summary>
    /// Read anew at each use, so that a change of hero needs no update here.
    /// </summary>
    private static Hero Hero => GameManager.Instance.hero;

    public override int GetPriot() => 50;

    public override void Init() => InitAdventrueManager();

    public void InitAdventrueManager()
    {
        var resources = ResourceManager.Instance;
        monsterGenerater = new MonsterGenerater();
        BasicBuffs = BasicBuffCatalogue.Build();
        // A missing table resource gives an empty list, whereas a malformed table throws out of
        // Init.
        EquipmentModel = resources.GetResourceByName<EquipmentTable>(EquipmentTable.AssetName)?.Read() ?? [];
        AllAdventrueAreas = resources.GetResourcesByLabel<AdventureEventGraph>("_AdventureArea")
            .ConvertAll(graph => graph.GetThisAdventureArea());
        mapBattleAreas = resources.GetResourcesByLabel<AdventureEventGraph>("_MapBattleArea")
            .ConvertAll(graph => graph.GetThisMapBattleArea());
        LoadRelics();
        LoadAllSkillSettings();
    }

    /// <summary>
    /// The list is built afresh, so a second call does not double the artifacts. They come after
    /// the table, and searches take the first match, so a table relic would hide an artifact of the
    /// same name.
    /// </summary>
    public void LoadRelics()
    {
        AllRelics = ResourceManager.Instance.GetResourceByName<RelicTable>(RelicTable.AssetName)?.Read() ?? [];
        AllRelics.AddRange(new ArtifactGenerater().artifacts);
    }

    public Relic? GetRelicByName(string name) => Found(AllRelics.Find(relic => relic.RelicName == name), "找不到遗物:", name);

    /// <summary>
    /// The search is by name alone and the cast follows, so the name of an ordinary relic gives
    /// null and the same warning as an unknown one.
    /// </summary>
    public Artifact? GetArtifactByName(string name) =>
        Found(AllRelics.Find(relic => relic.RelicName == name) as Artifact, "找不到神器:", name);

    public SkillSetting? GetSkillSettingByName(string name) =>
        Found(skillSettings.Find(skill => skill.SkillName == name), "找不到技能:", name);

    public MapBattleArea? GetMapBattleAreaByName(string name) =>
        Found(mapBattleAreas.Find(area => area.AdventureAreaName == name), "DontFindMapBattlerArea:", name);

    public AdventrueArea? GetAdventureArea(string name)
    {
        var area = AllAdventrueAreas.Find(area => area.AdventureAreaName == name);
        if (area is null) Log.Error("找不到地区：" + name);
        return area;
    }

    public bool CheckIsBasicBuff(string name) => BasicBuffs.Exists(buff => buff.buffName == name);

    /// <summary>
    /// The buff is matched by the enumeration member's name as text, so the two spellings must
    /// agree. Each copy gets its own id and starts at one layer.
    /// </summary>
    public Buff? CloneBasicBuff(BuffName name)
    {
        var text = name.ToString();
        if (BasicBuffs.Find(buff => buff.buffName == text)?.GetThisClone() is not { } copy)
        {
            Log.Error("找不到此buff" + text);
            return null;
        }
        copy.BuffId = ManagerOfManagers.GenerateID("Buff");
        copy.CurrentLayers = 1;
        return copy;
    }

    /// <summary>
    /// This is the template list itself; a change to it or its monsters affects later copies.
    /// </summary>
    public List<Monster> GetAllMonsterModel() => monsterGenerater.monsters;

    /// <summary>A monster ready for battle; none, silently, for a name such as "无".</summary>
    public Monster? GetMonster(string name, int level) => Template(name)?.CreateCopy(level);

    /// <summary>A newly rolled copy of a template, with no level applied.</summary>
    public Monster? GetOriginMonster(string name) => Template(name)?.CreateCopy();

    /// <summary>
    /// Does not go through Found, so that a name meaning no monster logs nothing.
    /// </summary>
    private Monster? Template(string name) => GetAllMonsterModel().Find(monster => monster.creatureName == name);

    /// <summary>
    /// Passes the entry through unchanged and only adds the warning when it is null.
    /// </summary>
    private static T? Found<T>(T? entry, string warning, string name) where T : class
    {
        if (entry is null) Log.Warning(warning + name);
        return entry;
    }
}
