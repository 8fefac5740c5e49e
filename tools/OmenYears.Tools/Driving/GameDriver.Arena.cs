namespace OmenYears.Tools.Driving;

// Fights staged outside any story, for pictures, benchmarks and tests.
public partial class GameDriver
{
    /// <summary>The battle view last opened.</summary>
    public BattleCommander Battle => BattleCommander.Instance;

    /// <summary>Enters a life with a hero whose attributes are all 0: 100 health, and no attack but the profession's.</summary>
    public void EnterArena(WorldLine line = WorldLine.农民)
    {
        BuildLife(line);
        Find<GameSceneCommander>()!.Destroy();
        Find<BlackCover>()!.Active = false;
        var profession = line switch
        {
            WorldLine.农民 => HeroProfession.战士,
            WorldLine.猎人 => HeroProfession.猎人,
            WorldLine.贵族 => HeroProfession.暗杀者,
            _ => HeroProfession.通用,
        };
        var usable = Hero.ActiveCreatureBattleProperty;
        Life.hero = new Hero.Builder().SetBaseProperty(0, 0, 0, 0, 0, 0)
            .SetBaseInfo("英雄", 1).SetProfession(profession, usable).Build();
    }

    /// <summary>Prepares a fight, as a story would, and leaves it waiting. A bare name means level 1.</summary>
    public BattleCommander PrepareFight(params IEnumerable<string> lineUp)
    {
        var battle = Find<BattleCommander>() ??
            UIManager.Instance.getCurrentPanelRoot!.Add(new BattleCommander().Tall(1076).Anchored(Anchor.Bottom));
        battle.BattlePrepare(lineUp.Select(entry => entry.Contains(':') ? entry : entry + ":1"));
        return battle;
    }

    /// <summary>Begins the prepared fight without the introduction of new monsters.</summary>
    public void BeginFight()
    {
        foreach (var name in Battle.RightTeam.AllCreature.Select(enemy => enemy.creatureName))
        {
            if (AchivementManager.Instance.CheckIsNewMonster(name)) AchivementManager.Instance.DiscoverMonster(name);
        }
        Battle.BattleBegin();
    }
}
