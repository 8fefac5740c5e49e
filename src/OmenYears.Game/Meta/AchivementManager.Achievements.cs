/*
 * Holds the achievements and their way through the game. InitAchivements builds them from the
 * table, Load then adds saved progress, MakeAchivement counts finished lives, and AwardCompleted
 * achieves and saves the complete ones. DoAllAchivementEveryGameEffect applies the achieved ones
 * to a life.
 */
namespace OmenYears.Game.Meta;

public sealed partial class AchivementManager
{
    public List<Achivement> achivements { get; private set; } = [];

    /// <summary>Counts a finished life towards an achievement. The result screen awards those that are complete.</summary>
    public void MakeAchivement(string name, WorldLine line)
    {
        foreach (var achievement in achivements)
        {
            // Name and line must both match. The loop does not stop at a match, so entries that
            // share both are all counted.
            if (achievement.AchivementName == name && achievement.worldLine == line && !achievement.isAchive)
            {
                achievement.AddAchivementCount();
            }
        }
    }

    /// <summary>Achieves, pays and returns every achievement whose count is complete, whatever its line.</summary>
    public List<Achivement> AwardCompleted()
    {
        // The list is settled before any is achieved, so paying one cannot change which others are
        // chosen in this call.
        var completed = achivements.FindAll(achievement => achievement.CheckAchivementIsAchiveThisTurn());
        foreach (var achievement in completed) achievement.AchiveThisAchivement();
        WriteAllTime();
        return completed;
    }

    public bool CheckAchivementIsAchive(int id) =>
        achivements.Exists(achievement => achievement.id == id && achievement.isAchive);

    public Achivement? GetAchivementByID(int id)
    {
        var found = achivements.Find(achievement => achievement.id == id);
        if (found is null) Log.Warning("DontFindAchivementID:" + id);
        return found;
    }

    public void DoAllAchivementEveryGameEffect(WorldLine line)
    {
        foreach (var achievement in achivements)
        {
            // Achievements of the line 通用 work in lives of every line.
            if (achievement.isAchive && (achievement.worldLine == line || achievement.worldLine == WorldLine.通用))
            {
                achievement.DoAchivementEffectEveryGame();
            }
        }
    }

    private void InitAchivements()
    {
        achivements = AchivementTable.Build();
        var ids = new HashSet<int>();
        foreach (var achievement in achivements)
        {
            // A repeated id is only logged and both entries stay, but GetAchivementByID finds the
            // first, so saved progress reaches that one alone.
            if (!ids.Add(achievement.id)) Log.Error("AchivementIdComplict");
        }
    }
}
