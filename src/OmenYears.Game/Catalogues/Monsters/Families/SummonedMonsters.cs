/*
 * Supplies templates for creatures that fight at the hero's side. Entries returns fresh builders
 * whose names are the keys by which summoning skills and effects find them, so a renamed creature
 * must be renamed there too. Stats sets the rolled ranges, and the hooks inside Stunt act in
 * battle. Only 大精灵 needs a deed of its own, ShrinkToSprite, which runs at its death.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Monsters.MonsterEntry;
using static OmenYears.Game.Catalogues.Monsters.MonsterRank;
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Game.Catalogues.Monsters.Families;

/// <summary>The creatures that the hunter's skills and talents call to the hero's side.</summary>
internal static class SummonedMonsters
{
    /// <summary>
    /// 黑熊 blocks through block: 0.4f, so its stunt has no hook. 龙蛋 fills at most 0.0002 of its
    /// gauge a second, about 5000 seconds for one attack, and in effect only takes blows. 自爆花 reads
    /// its attack when it dies, so a levelled copy explodes harder.
    /// </summary>
    public static Monster.Builder[] Entries() =>
    [
        Template("黑熊", Normal)
            .Stats(attack: "7~8", health: "30~40", speed: "0.5~0.6", block: 0.4f)
            .Describes("应召而来的黑熊，皮糙肉厚，总爱挡在你前头。")
            .Stunt("格挡率+40%"),

        Template("红鹰", Normal)
            .Stats(attack: "5~6", health: "30~40", speed: "0.5~0.6")
            .Describes("应召而来的红鹰，一声长唳，同伴们都精神起来。")
            .Stunt("攻击后给所有同伴附加一层强化", OnAttack(Give(Teammates, 强化))),

        Template("自爆花", Normal)
            .Stats(attack: "5~6", health: "30~40", speed: "0.5~0.6")
            .Describes("应召而来的花，一生只开一次，动静很大。")
            .Stunt("被击败后，自爆对所有敌方造成伤害。", OnDeath(Explode(Enemies, m => m.Self.attack))),

        Template("大精灵", Normal)
            .Stats(attack: "5~6", health: "30~40", speed: "0.5~0.6")
            .Describes("应召而来的大精灵，就算被打散，也还剩下一小团。")
            .Stunt("被击败后，坍缩成小精灵。", OnDeath(Calling(["小精灵"], ShrinkToSprite))),

        Template("龙蛋", Normal)
            .Stats(attack: "5~6", health: "30~40", speed: "0.0001~0.0002")
            .Describes("应召而来的一枚龙蛋，什么也不会做，可谁敲它你就跟谁急。")
            .Stunt("减伤50%。",
                OnAttacked(ScaleDamage(0.5), Show(Self, "坚固！", TextColor.红)),
                OnAttacked(Show(TheHero, "愤怒！", TextColor.红), Give(TheHero, 愤怒)),
                OnDeath(
                    Show(TheHero, "暴怒！", TextColor.红),
                    Give(TheHero, Bonus(暴击率加数变化, 0.1).Named("暴怒").StacksTo(10)))),

        Template("雏龙", Normal)
            .Stats(attack: "5~6", health: "30~40", speed: "0.5~0.6")
            .Describes("应召而来的雏龙，头上还顶着半片蛋壳。"),
    ];

    /// <summary>
    /// Self is the fallen spirit. The shares come from maxHealth because its current health is
    /// spent by then: 90 maximum health and 12 attack leave a sprite with 30 and 4.
    /// </summary>
    private static Deed ShrinkToSprite(string[] form) => m =>
    {
        foreach (var sprite in m.Self.Call(form, m.Self.Level))
        {
            // Both values are set together, replacing the sprite's own roll, so that it starts at
            // full health.
            sprite.health = sprite.maxHealth = m.Self.maxHealth / 3;
            sprite.attack = m.Self.attack / 3;
        }
    };
}
