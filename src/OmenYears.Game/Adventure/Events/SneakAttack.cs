namespace OmenYears.Game.Adventure.Events;

/// <summary>
/// A way to open a fight against enemies caught unawares. All but the plain one come with the skill of their name.
/// </summary>
public sealed record SneakAttack(string Name, string Text, Action<List<Creature>, int> Effect, bool NeedsSkill = true)
{
    private static readonly SneakAttack[] All =
    [
        new("旋风斩", "你趁敌不备发动了旋风斩，敌人们被你打得落花流水。\n（你的所有敌人在开始时失去相应生命值。）",
            (enemies, level) => enemies.ForEach(enemy => enemy.LoseHealth((0.1 * level + 0.1) * enemy.health))),
        new("寒冰陷阱", "你趁敌不备布置了寒冰陷阱，准备给敌人们一个惊喜。\n（所有敌人获得相应层数的迟缓和虚弱。）",
            (enemies, level) => enemies.ForEach(enemy =>
            {
                enemy.AddBasicBuff(BuffName.虚弱, 2 * level + 1);
                enemy.AddBasicBuff(BuffName.迟缓, level + 2);
            })),
        new("背刺", "你偷偷溜到敌人背身，给敌人一击狠狠的背刺。\n（随机一个敌人损失相应生命。）",
            (enemies, level) => enemies.GetRandomOne().LoseHealthByRate(0.25 * level + 0.26)),
        new("突袭", "你突然发难，趁敌人没有准备好战斗，你得到了一些先手优势。\n（你的所有敌人都将获得五层迟缓。）",
            (enemies, _) => enemies.ForEach(enemy => enemy.AddBasicBuff(BuffName.迟缓, 5)), NeedsSkill: false),
    ];

    /// <summary>Those that the hero can make.</summary>
    public static IEnumerable<SneakAttack> Known => All.Where(attack => !attack.NeedsSkill || attack.Level > 0);

    /// <summary>Learning a skill counts each of its levels under this key.</summary>
    private int Level => NeedsSkill ? EventManager.Instance.GetAllGameStatCount("学会了" + Name) : 0;

    public void Strike(List<Creature> enemies)
    {
        if (enemies.Count > 0) Effect(enemies, Level);
    }
}
