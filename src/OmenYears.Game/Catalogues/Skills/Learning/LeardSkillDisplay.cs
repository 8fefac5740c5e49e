namespace OmenYears.Game.Catalogues.Skills.Learning;

/// <summary>A blank widget that no screen uses; the hero sheet lists skills with <see cref="LearnSkillDisplay"/>.</summary>
public sealed class LeardSkillDisplay : Node;
