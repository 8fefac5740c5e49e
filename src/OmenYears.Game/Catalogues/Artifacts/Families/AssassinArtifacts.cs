/*
 * Builds the assassin's artifacts, each as a chain of name, description and effect. Effects passed
 * to InBattle are attached to the hero when the artifact is gained and again after a load, while
 * those passed to Once change the hero's own values a single time. The private helpers make deeds
 * for effects that depend on how many layers of a poison or wound the foe carries.
 * ArtifactGenerater adds the resulting array to the full list, where draws meet the entries in
 * this order.
 */
using static OmenYears.Game.Catalogues.Artifacts.ArtifactEntry;
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Combat.Buffs.BuffName;
using static OmenYears.Game.Combat.Heroes.HeroProfession;

namespace OmenYears.Game.Catalogues.Artifacts.Families;

/// <summary>What is drawn for the assassin: stealth, poison, infection and combos.</summary>
internal static class AssassinArtifacts
{
    /// <summary>
    /// The name is also the key that saves use, so renaming an entry loses it there. The effect
    /// text is plain words with no link to the numbers beside it, so a change of balance has to be
    /// made in both. Amounts written as lambdas are worked out from the hit at hand: 配重块 at
    /// batterTime 3 gives 1 + 0.1 × 3, a factor of 1.3.
    /// </summary>
    public static Artifact[] Entries() =>
    [
        Drawn("毒针", 暗杀者)
            .Describes("一根淬了毒的细针，挨扎的人多半以为是蚊子。")
            .InBattle("当你处在隐形状态下时，你的攻击附加1层中毒。", OnAttack(Afflict(中毒)).If(Has(Self, 隐形))),

        Drawn("锈迹飞镖", 暗杀者)
            .Describes("忍者用过的飞镖，锈成这样，反而更叫人害怕。")
            .InBattle("当你处在隐形状态下时，你的攻击附加1层流血。", OnAttack(Afflict(流血)).If(Has(Self, 隐形))),

        Drawn("噬毒者", 暗杀者)
            .Describes("彼之毒药，我之良药。")
            .InBattle("每2.5s，场上所有敌人每有1层中毒，你回复0.5生命，每有1层强毒，你回复1生命。",
                Every(2.5f, Heal(Self, m => Enemies(m).Sum(enemy => 0.5 * enemy.Layers(中毒) + enemy.Layers(强毒)), "噬毒"))),

        Drawn("虚弱配方", 暗杀者)
            .Describes("一张让敌人手脚发软的配方，末尾注明：切勿亲尝。")
            .InBattle("中毒将减少敌人的攻击力，每一层减少0.1%，最大减少20%，强毒的效果翻倍。",
                OnAttacked(Enfeeble(中毒, perLayer: 0.001f, most: 0.2f), Enfeeble(强毒, perLayer: 0.002f, most: 0.4f))),

        Drawn("血之泪滴", 暗杀者)
            .Describes("用几百种生物的血提炼出的宝石，形状像一滴眼泪。")
            .InBattle("你攻击后，有低概率回复相当于敌人身上流血和创伤层数的生命值，最多回复150。",
                OnAttack(DrinkFrom(流血), DrinkFrom(创伤)).If(Chance(0.05))),

        Drawn("轻盈护手", 暗杀者)
            .Describes("轻得像没戴一样的护手，怎么挥都不碍事。")
            .Once("你连击率衰减-4%", hero => hero.batterRateDecrease -= 0.04),

        Drawn("连击大法", 暗杀者)
            .Describes("记载着连击大法的书，每一页都写着“再来一下”。")
            .Once("连击伤害衰减-4%", hero => hero.batterDamageChange += 0.04),

        Drawn("配重块", 暗杀者)
            .Describes("装在兵器上的配重块，一旦抡起来，就越来越沉。")
            .InBattle("你的连击将提高10%乘以连击次数的伤害。",
                OnAttack(ScaleDamage(m => 1 + 0.1f * m.Hit.batterTime)).If(ComboHit)),

        Drawn("命运匕首", 暗杀者)
            .Describes("刺下去就好，剩下的交给命运。")
            .InBattle("你的攻击将随机附加1层中毒、流血、感染 。", OnAttack(OneOf(Afflict(流血), Afflict(中毒), Afflict(感染)))),

        Drawn("地刺", 暗杀者)
            .Describes("涂了毒的地刺，个个尖头朝上，你让开的地方正好撒着一把。")
            .InBattle("你闪避后，对敌人造成一层中毒。", OnAttacked(Give(Foe, 中毒)).If(Misses).Order(2)),

        Drawn("培养基", 暗杀者)
            .Describes("什么病菌都养得活的培养基，请勿与午饭放在一起。")
            .InBattle("敌人身上每有一层感染，你的攻击伤害提升0.5%",
                OnAttack(ScaleDamage(m => 1 + 0.005f * m.Other.Layers(感染)))),

        Drawn("血之雾", 暗杀者)
            .Describes("让敌人身上绽开最美的血雾，雾散时你已不在原地。")
            .InBattle("击杀敌人后，你获得1层隐形。", OnKill(Give(Self, 隐形))),

        Drawn("打狗棒", 暗杀者)
            .Describes("一根神奇的打狗棒，看着寒碜，使起来意外地顺手。")
            .Once("你的连击率+10%", hero => hero.batterRate += 0.1),

        Drawn("毒骰子", 暗杀者)
            .Describes("押大还是押小？买定离手。")
            .InBattle("攻击命中后，你或者你的敌人将获得1层中毒，敌人中毒的概率更大。",
                OnAttack(When(Chance(0.4), Give(Self, 中毒), otherwise: Afflict(中毒))).Order(2)),

        Drawn("普通毒瓶", 暗杀者)
            .Describes("一只非常普通的炼金毒瓶，普通到没人会多看一眼。")
            .InBattle("你的普通攻击，将施加1层中毒。", OnAttack(Afflict(中毒)).If(OrdinaryHit).Order(2)),

        Drawn("普通锈剑", 暗杀者)
            .Describes("一把非常普通的锈剑，连锈都锈得很普通。")
            .InBattle("你的普通攻击，将施加1层流血。", OnAttack(Afflict(流血)).If(OrdinaryHit).Order(2)),

        Drawn("普通拳套", 暗杀者)
            .Describes("一只非常普通的拳套，适合打出非常普通的一拳。")
            .InBattle("你的普通攻击，将对70%以上生命值的敌人提高50%伤害。",
                OnAttack(ScaleDamage(1.5)).If(OrdinaryHit, m => m.Other.health >= 0.7 * m.Other.maxHealth).Order(21)),

        Drawn("三字决", 暗杀者)
            .Describes("记载着三字口诀的书，翻开一看：一，二，三。")
            .InBattle("你的以3为倍数的连击，将造成3倍伤害。",
                OnAttack(ScaleDamage(3)).If(ComboHit, m => m.Hit.batterTime % 3 == 0).Order(2)),

        Drawn("荼毒弯刀", 暗杀者)
            .Describes("在毒液里泡透了的弯刀，刀鞘已经换过三个。")
            .InBattle("你的连击将有50%概率施加1层中毒。", OnAttack(Afflict(中毒)).If(ComboHit, Chance(0.5)).Order(2)),

        Drawn("锈迹短剑", 暗杀者)
            .Describes("锈迹斑斑的短剑，伤口不深，就是总也好不了。")
            .InBattle("你的连击将有50%概率施加1层流血。", OnAttack(Afflict(流血)).If(ComboHit, Chance(0.5)).Order(2)),

        Drawn("强攻之刺", 暗杀者)
            .Describes("用来强攻的匕首，打造它的人没考虑过撤退。")
            .InBattle("你暴击后，有概率获得1层强袭。", OnAttack(Give(Self, 强袭)).If(Critical, Chance(0.4)).Order(2)),

        Drawn("催化剂", 暗杀者)
            .Describes("只要一滴，慢性的毒就成了急性的。")
            .InBattle("你暴击后，有概率触发敌人身上的中毒效果。其身上debuff层数越高，触发概率越高，最高50%。",
                OnAttack(
                    Catalyse(中毒, perLayer: _ => 1, decimals: 0),
                    Catalyse(强毒, perLayer: m => m.Hero.battleToxin, decimals: 1))
                    .If(Critical)),
    ];

    /// <summary>
    /// The factor falls with the layers but never below 1 - most. For 中毒, 100 layers give 0.9, and
    /// from 200 layers on it stays at 0.8. With no layers it is 1, which leaves the damage alone.
    /// </summary>
    private static Deed Enfeeble(BuffName poison, float perLayer, float most) =>
        ScaleDamage(m => 1 - Math.Min(perLayer * m.Other.Layers(poison), most));

    /// <summary>
    /// Heals one point for each layer of this wound, up to 150, so 40 layers heal 40. The layers
    /// are counted when the deed runs, and a foe without the wound heals nothing.
    /// </summary>
    private static Deed DrinkFrom(BuffName wound) =>
        When(Has(Foe, wound), Heal(Self, m => Math.Min(m.Other.Layers(wound), 150), "噬血"));

    /// <summary>
    /// Each poison gets its own deed, and so its own roll and its own damage. The layers are only
    /// read here, not used up.
    /// </summary>
    private static Deed Catalyse(BuffName poison, Amount perLayer, int decimals) => m =>
    {
        var layers = m.Other.Layers(poison);
        // The chance is 0.1% a layer, so 300 layers give 30%, and it stops growing at 500 layers.
        // A foe without the poison leaves before any roll is made.
        if (layers == 0 || !RandomTool.CheckRandom(Math.Min(0.001 * layers, 0.5))) return;
        // The amount per layer is asked for only after the roll succeeds: 1 for 中毒, the hero's
        // current battleToxin for 强毒.
        var damage = perLayer(m) * layers;
        // This is taken from the foe's health directly, apart from the damage of the hit that set
        // it off.
        m.Other.LoseHealth(damage);
        // Decimals shape only the number shown; the health lost above is not rounded here.
        m.Other.ShowText($"{poison}-{damage.Fixed(decimals)}！", TextColor.红);
    };
}
