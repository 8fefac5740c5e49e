namespace OmenYears.Game.Combat.Partners;

/// <summary>Whom a partner's action is handed: the hero alone, or victims among the enemies.</summary>
public enum EffectTarget { Hero, Monster }

/// <summary>What a partner does at one level.</summary>
public sealed record PartnerActivity(int Level, string Description, int TargetNum, KxFramworkEvent<List<Creature>> Action);

/// <summary>A companion who stands beside the battle, cannot be hit, and acts at fixed intervals.</summary>
public sealed class BattleFiledPartner
{
    public string PartnerName = "";

    /// <summary>The level of the relationship; at 0 the partner does nothing.</summary>
    public int Level;

    /// <summary>Seconds of battle time between two actions.</summary>
    public int Speed;

    public EffectTarget effectTarget;
    public string LivingSkillName = "";
    public string battleSkillName = "";
    public List<PartnerActivity> PartnerActivitise = [];
    public List<string> SayingWords = [];

    /// <summary>Whether the character has become a companion.</summary>
    public bool IsAvalable { get; set; }

    public KxFramworkEvent<List<Creature>>? GetAction() => CurrentActivity()?.Action;

    public int GetTargetNum() => CurrentActivity()?.TargetNum ?? 1;

    public string? GetBattleSkillDiscript() => Level == 0 ? "" : CurrentActivity()?.Description;

    public string GetRandomSayingWords() => SayingWords.GetRandomOne();

    private PartnerActivity? CurrentActivity()
    {
        if (Level == 0) return null;
        var activity = PartnerActivitise.Find(activity => activity.Level == Level);
        if (activity is null) Log.Warning("找不到此等级的伙伴技能:Level" + Level);
        return activity;
    }

    /// <summary>Builds one partner.</summary>
    public sealed class Builder
    {
        private readonly BattleFiledPartner partner = new();

        public Builder SetBaseInfo(string name, EffectTarget target, int speed)
        {
            (partner.PartnerName, partner.effectTarget, partner.Speed) = (name, target, speed);
            return this;
        }

        public Builder SetBattleSkillName(string name)
        {
            partner.battleSkillName = name;
            return this;
        }

        public Builder SetLivingkillName(string name)
        {
            partner.LivingSkillName = name;
            return this;
        }

        public Builder AddPartnerActivity(int level, string description, int targetNum, KxFramworkEvent<List<Creature>> action)
        {
            if (partner.PartnerActivitise.Exists(activity => activity.Level == level))
            {
                Log.Warning($"伙伴:{partner.PartnerName}已经存在等级为{level}的战斗技能");
            }
            else
            {
                partner.PartnerActivitise.Add(new(level, description, targetNum, action));
            }
            return this;
        }

        public Builder AddBattleWords(params string[] words)
        {
            partner.SayingWords.AddRange(words);
            return this;
        }

        public BattleFiledPartner Build() => partner;
    }
}
