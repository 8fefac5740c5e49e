namespace OmenYears.Game.Stories.Characters;

// SEAM(story)
public sealed partial class CharacterManager : Manager<CharacterManager>
{
    public List<BattleFiledPartner> currentEffectivePartner { get; } = [];

    public override int GetPriot() => 80;
}
