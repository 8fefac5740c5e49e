namespace OmenYears.Game.Meta.Birth;

// SEAM(meta): the hero sheet shows three in a row, about 205 wide each, hidden until they are given a talent.
public sealed class TalentDisplay : Node
{
    public void SetTalentDisplay(HeroTalent talent)
    {
        Active = true;
        Add(Label(talent.HeroTalentName));
    }
}
