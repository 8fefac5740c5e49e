namespace OmenYears.Game.Stories.Characters;

/// <summary>A partner's skill. It has no data: what a partner does is its <see cref="PartnerActivity"/>.</summary>
public sealed class PartnerSkill;
