namespace OmenYears.Game.Meta;

/// <summary>All that outlasts a life: souls, records, auras, talents, achievements and the daily video counts.</summary>
public sealed partial class AchivementManager : Manager<AchivementManager>, IGameProcess
{
    public List<StoryLine> GodnessWordStoryLines { get; private set; } = [];

    /// <summary>The first element of each goddess line that was told to its end, repeats included.</summary>
    public List<string> HappenedGodnessEventID { get; private set; } = [];

    /// <summary>The monsters met in battle. A new life does not forget them; a new process does.</summary>
    public List<string> DiscoverMonsterList { get; private set; } = [];

    public string CurrentWorldId { get; private set; } = "";

    /// <summary>The world line of the next life.</summary>
    public WorldLine currentSelectWorldLine { get; set; }

    public AllTimeAdData allTimeAdData { get; } = new();

    public override int GetPriot() => 90;

    public override void Init()
    {
        GodnessWordStoryLines =
        [
            .. ResourceManager.Instance.GetResourcesByLabel<EvenLineGraph>(StoryAssets.GoddessWords)
                .SelectMany(graph => graph.GetStory().storyLines),
        ];
        InitHeroAeroSkills();
        InitAllHeroTalent();
        CurrentWorldId = GameRecord.NewWorldId();
        InitAchivements();
        allTimeAdData.InitAllTimeAdData();
        Load();
        WriteAllTime();
        StartRoutine(DoCheckTimePass());
    }

    /// <summary>Nothing here belongs to one life but its souls, and those were banked when the last one ended.</summary>
    public void GameBegginInit() { }

    public StoryLine? GetSpecialStoryLine(string name)
    {
        var found = GodnessWordStoryLines.Find(line => line.storyLineType == StoryLineType.Specail && line.StoryLineName == name);
        if (found is null) Log.Warning("找不到故事线" + name);
        return found;
    }

    public void HappenedGodnessEventAdd(string id)
    {
        HappenedGodnessEventID.Add(id);
        WriteAllTime();
    }

    public void DiscoverMonster(string name) => DiscoverMonsterList.Add(name);

    public bool CheckIsNewMonster(string name) => !DiscoverMonsterList.Contains(name);

    private static void WriteAllTime() => SaverManager.Instance.SaveAll_LifeGameData();
}
