namespace OmenYears.Game.Combat.Heroes;

/// <summary>Each value is the first age of its stage, and saves hold it.</summary>
public enum AgeStage { 幼年期 = 1, 童年期 = 5, 少年期 = 10, 成年期 = 15 }

/// <summary>The age of the hero or of a story character.</summary>
public sealed class CharacterAge
{
    public double Age;
    public AgeStage ageStage;

    /// <summary>The stage before the last change of age; 0 in a new record.</summary>
    public AgeStage LastTurnAgeStat;

    public CharacterAge() { }

    public CharacterAge(double age)
    {
        Age = age;
        DetermindAgeStat();
    }

    public static AgeStage TransferAgeToAgeStat(int age) => age switch
    {
        < (int)AgeStage.童年期 => AgeStage.幼年期,
        < (int)AgeStage.少年期 => AgeStage.童年期,
        < (int)AgeStage.成年期 => AgeStage.少年期,
        _ => AgeStage.成年期,
    };

    public void SetAge(int age)
    {
        Age = age;
        DetermindAgeStat();
    }

    public void GrowUp()
    {
        Age++;
        DetermindAgeStat();
    }

    public void DetermindAgeStat() => (LastTurnAgeStat, ageStage) = (ageStage, TransferAgeToAgeStat((int)Age));

    /// <summary>Whether a stage has just begun; birth counts.</summary>
    public bool isChangeAgeStat() => Age == 1 || ageStage != LastTurnAgeStat;
}
