namespace OmenYears.Game.Run.Life;

public enum TimeFlowMode { Year, HalfYear, Seasons, TwoYear }

/// <summary>The calendar of one life. It is saved whole, so every public field is part of the save.</summary>
public class TimeSystem
{
    private const int basicYear = 150;

    public int Turn;
    public int Year;
    public TimeFlowMode flowMode;

    /// <summary>Whether a year began with the last turn.</summary>
    public bool IsNewYear;

    /// <summary>Which turn of the year this is, from 0.</summary>
    public int currentYearTurn;

    /// <summary>How many turns the ages from 1 to <paramref name="heroAge"/> take.</summary>
    public static int TransferHeroAgeToTurnCount(int heroAge) =>
        (int)Enumerable.Range(1, Math.Max(0, heroAge)).Sum(age => CharacterAge.TransferAgeToAgeStat(age) switch
        {
            AgeStage.幼年期 => 0.5,
            AgeStage.成年期 => 2,
            _ => 1,
        });

    public void Init() => (Turn, Year, flowMode, IsNewYear, currentYearTurn) = (1, 1, TimeFlowMode.TwoYear, true, 0);

    public void TimeFlow()
    {
        Turn++;
        var years = flowMode switch
        {
            TimeFlowMode.TwoYear => 2,
            TimeFlowMode.HalfYear when currentYearTurn < 1 => 0,
            TimeFlowMode.Seasons when currentYearTurn < 3 => 0,
            _ => 1,
        };
        IsNewYear = years > 0;
        currentYearTurn = IsNewYear ? 0 : Math.Max(0, currentYearTurn) + 1;
        Year += years;
        CharacterGrowsUp(years);
    }

    /// <summary>Takes up the pace of the hero's age stage in the turn that reaches it.</summary>
    public void ChangeTimeFlowMode()
    {
        var age = GameManager.Instance.hero.characterAge;
        if (!age.isChangeAgeStat()) return;
        flowMode = age.ageStage switch
        {
            AgeStage.幼年期 => TimeFlowMode.TwoYear,
            AgeStage.成年期 => TimeFlowMode.HalfYear,
            _ => TimeFlowMode.Year,
        };
    }

    /// <summary>A year of an ending: it passes without a turn.</summary>
    public void YearPass()
    {
        Year++;
        CharacterGrowsUp(1);
    }

    public void CharacterGrowsUp(int age)
    {
        for (var year = 0; year < age; year++)
        {
            GameManager.Instance.hero.characterAge.GrowUp();
            foreach (var character in CharacterManager.Instance.characters) character.characterAge.GrowUp();
        }
    }

    public string GetCurrentYearDisplayStr() => flowMode switch
    {
        TimeFlowMode.Year or TimeFlowMode.TwoYear => GetCurrentYearDisplayOnlyYear(),
        TimeFlowMode.HalfYear => GetCurrentYearDisplayOnlyYear() + (currentYearTurn == 0 ? "上" : "下"),
        TimeFlowMode.Seasons =>
            GetCurrentYearDisplayOnlyYear() + currentYearTurn switch { 0 => "春", 1 => "夏", 2 => "秋", _ => "冬" },
        _ => "",
    };

    public string GetCurrentYearDisplayOnlyYear()
    {
        // The hunter's and the noble's worlds are the farmer's, some years earlier.
        var earlier = GameManager.Instance.worldLine switch { WorldLine.猎人 => 5, WorldLine.贵族 => 9, _ => 0 };
        return $"太阳历{basicYear - earlier + Year}年";
    }
}
