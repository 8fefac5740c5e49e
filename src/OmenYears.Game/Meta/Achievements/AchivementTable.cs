/*
 * Defines the achievements of the three world lines as a list built in code. Each entry goes
 * through Once or EveryLife, which fix when the reward is paid, then through Entry, which makes
 * the object; Line finally stamps the world line on its group. Rewards are texts of a key and,
 * where it matters, an amount after a colon, and the keys must be ones that Achivement knows.
 * Nothing is checked here, so an unknown key shows up only as a logged warning when the reward is
 * described or paid.
 */
namespace OmenYears.Game.Meta.Achievements;

/// <summary>The achievements. Saves find them by id; <see cref="LifeAchievements"/> reports them by name and line.</summary>
internal static class AchivementTable
{
    /// <summary>
    /// Each call makes new objects with no progress, so saved progress has to be loaded into them
    /// afterwards. An id must be unique across all three lines and keep its meaning, as changing it
    /// would cut an achievement off from its saved progress; the numbers need not be continuous,
    /// and 4 and 30 are not used. Names repeat between lines, as 壮硕肌肉 does under 5, 39 and 59, so a
    /// name identifies an entry only together with its line.
    /// </summary>
    public static List<Achivement> Build() =>
    [
        .. Line(WorldLine.农民,
            Once(1, "世界毁灭", "一个世界毁灭了。", "灵魂:100"),
            Once(2, "已经尽力了", "五个世界毁灭了。", "灵魂:200", lives: 5),
            Once(3, "已经无所谓了", "十个世界毁灭了。", "灵魂:300", lives: 10),
            EveryLife(5, "壮硕肌肉", "结束轮回时勇猛超50。", "勇猛:2"),
            EveryLife(6, "健步如飞", "结束轮回时灵巧超50。", "灵巧:2"),
            EveryLife(7, "虎背熊腰", "结束轮回时体质超50。", "体质:2"),
            EveryLife(8, "巨人之力", "结束轮回时勇猛超200。", "勇猛:3"),
            EveryLife(9, "风驰电掣", "结束轮回时灵巧超200。", "灵巧:3"),
            EveryLife(10, "金刚不坏", "结束轮回时体质超200。", "体质:3"),
            Once(11, "脱非入欧", "结束轮回时拥有一个神话天赋。", "灵魂:200"),
            EveryLife(12, "玄不济非", "结束轮回时拥有两个神话天赋。", "装备幸运值:8"),
            EveryLife(13, "氪不改命", "结束轮回时拥有三个神话天赋。", "装备幸运值:16"),
            Once(14, "如此老套？", "击败了魔王。", "解锁残酷世界", hidden: true),
            EveryLife(15, "现在谁是最强", "击败了卡拉多格。", "技能选择:1", hidden: true),
            EveryLife(16, "一个打十一个", "击败了上古魔神（残缺体）。", "遗迹神器选择:1", hidden: true),
            EveryLife(17, "纯爱战士", "击败了牛头将军。", "魅力:3", hidden: true),
            EveryLife(18, "累了，毁灭吧", "五十个世界毁灭了。", "死里逃生:2", hidden: true, lives: 20),
            Once(19, "救世主", "拯救了五个世界。", "灵魂:500", hidden: true, lives: 5),
            EveryLife(20, "慢生活", "达成和露明娜的结局。", "魅力:2", hidden: true),
            EveryLife(21, "天下无敌", "达成世界最强结局。", "勇猛:3", hidden: true),
            EveryLife(22, "重建人类家园", "达成重建人类家园结局。", "家境:2", hidden: true),
            EveryLife(23, "真正的勇者", "没有触发一次死里逃生通关。", "装备幸运值:8", hidden: true),
            EveryLife(24, "大富翁", "一局游戏内挣到超过15000的金币。", "家境:2"),
            EveryLife(25, "资本家", "结束轮回时家境超100。", "家境:2"),
            EveryLife(26, "愿者上钩", "一局游戏内钓上超五个遗物。", "钓鱼解锁传说奖励", hidden: true),
            EveryLife(27, "种田大户", "一局内拥有超过十块农田。", "家境:2", hidden: true),
            EveryLife(28, "成为贵族", "达成和夏洛蒂的结局。", "家境:2", hidden: true),
            EveryLife(29, "强者", "通关残酷世界1以及以上。", "死里逃生:1"),
            EveryLife(31, "拯救者", "通关残酷世界3以及以上。", "装备幸运值:8"),
            Once(32, "人类守卫者", "通关残酷世界5以及以上。", "可以锁定两个天赋"),
            EveryLife(33, "战神", "通关残酷世界7以及以上。", "装备幸运值:16"),
            Once(34, "爱的战士", "通关残酷世界10。", "已经没有什么可以奖励你的了", hidden: true)),
        .. Line(WorldLine.猎人,
            EveryLife(35, "腐败克星", "击退了魔眼。", "技能选择:1", hidden: true),
            EveryLife(36, "眼球粉碎者", "击败了魔眼。", "遗迹神器选择:1", hidden: true),
            Once(37, "森林之子", "击败了卜里奥。", "灵魂:900", hidden: true),
            Once(38, "梅开二度", "击败上古魔神（完全体）。", "解锁残酷世界", hidden: true),
            EveryLife(39, "壮硕肌肉", "结束轮回时勇猛超50。", "勇猛:2"),
            EveryLife(40, "健步如飞", "结束轮回时灵巧超50。", "灵巧:2"),
            EveryLife(41, "虎背熊腰", "结束轮回时体质超50。", "体质:2"),
            EveryLife(42, "巨人之力", "结束轮回时勇猛超200。", "勇猛:3"),
            EveryLife(43, "风驰电掣", "结束轮回时灵巧超200。", "灵巧:3"),
            EveryLife(44, "金刚不坏", "结束轮回时体质超200。", "体质:3"),
            EveryLife(45, "强者", "通关残酷世界1以及以上。", "死里逃生:1"),
            EveryLife(46, "拯救者", "通关残酷世界3以及以上。", "装备幸运值:8"),
            Once(47, "森林守卫者", "通关残酷世界5以及以上。", "可以锁定两个天赋"),
            EveryLife(48, "战神", "通关残酷世界7以及以上。", "装备幸运值:16"),
            EveryLife(49, "兽耳才是王道", "达成和阿可妮的结局。", "魅力:3", hidden: true),
            EveryLife(50, "孤独的猎人", "达成孤独结局。", "勇猛:3", hidden: true),
            EveryLife(51, "超越年龄之恋", "达成和格洛丽雅的结局。", "家境:5", hidden: true),
            EveryLife(52, "你是个怪物猎人", "通关残酷世界10以及以上。", "装备幸运值:16", hidden: true),
            EveryLife(53, "立于顶点之上", "通关残酷世界15。", "已经没有什么可以奖励你的了", hidden: true)),
        .. Line(WorldLine.贵族,
            EveryLife(54, "暗影杀手", "击败了“暗影”。", "技能选择:1", hidden: true),
            EveryLife(55, "遥远的危机", "净化了大森林。", "遗迹神器选择:1", hidden: true),
            Once(56, "隐秘的救世主", "粉碎了神父的阴谋。", "灵魂:900", hidden: true),
            Once(57, "弥天大谎", "击败大主教。", "解锁残酷世界", hidden: true),
            Once(58, "世界的真相", "击败女神，重得自由。", "已经没有什么可以奖励你的了", hidden: true),
            EveryLife(59, "壮硕肌肉", "结束轮回时勇猛超50。", "勇猛:2"),
            EveryLife(60, "健步如飞", "结束轮回时灵巧超50。", "灵巧:2"),
            EveryLife(61, "虎背熊腰", "结束轮回时体质超50。", "体质:2"),
            EveryLife(62, "巨人之力", "结束轮回时勇猛超200。", "勇猛:3"),
            EveryLife(63, "风驰电掣", "结束轮回时灵巧超200。", "灵巧:3"),
            EveryLife(64, "金刚不坏", "结束轮回时体质超200。", "体质:3"),
            Once(65, "全境守卫者", "通关残酷世界5以及以上。", "可以锁定两个天赋"),
            EveryLife(66, "卷入纷争", "达成卷入纷争结局。", "魅力:3", hidden: true),
            EveryLife(67, "永远的守护者", "达成永远的守护者结局。", "灵巧:5", hidden: true),
            EveryLife(68, "成为首相", "达成成为首相结局。", "家境:3", hidden: true),
            EveryLife(69, "最强之矛", "通关残酷世界10以及以上。", "装备幸运值:8"),
            Once(70, "仿佛在花园漫步", "通关残酷世界15。", "已经没有什么可以奖励你的了", hidden: true),
            EveryLife(71, "贵人", "通关残酷世界3以及以上。", "装备幸运值:8"),
            EveryLife(72, "唯我独尊", "通关残酷世界7以及以上。", "装备幸运值:8")),
    ];

    /// <summary>
    /// Entry leaves the world line at its default, so an achievement built outside a Line call
    /// would be counted under the wrong line, and its souls would be paid there. The objects are
    /// changed in place and the same array is returned, ready to be spread into the list.
    /// </summary>
    private static Achivement[] Line(WorldLine line, params Achivement[] achievements)
    {
        foreach (var achievement in achievements) achievement.worldLine = line;
        return achievements;
    }

    /// <summary>
    /// The name refers to the payment, not to the number of lives needed. Entry 2 has lives of 5
    /// and 灵魂:200: its fifth count reaches the goal, and the 200 souls are paid that one time. With
    /// the default of 1 a single count is enough. Among rewards paid this way only 灵魂 has an effect
    /// of its own; the keys that unlock something are there to be described.
    /// </summary>
    private static Achivement Once(int id, string name, string goal, string reward, bool hidden = false, int lives = 1) =>
        Entry(AchivementEffectType.Once, id, name, goal, reward, hidden, lives);

    /// <summary>
    /// For rewards that act on a life in progress: 装备幸运值:8 adds 8 to that life's loot rarity each
    /// time the reward is applied. The key must be one that DoAchivementEffectEveryGame handles. 灵魂
    /// is not among them, so a reward of souls belongs in Once.
    /// </summary>
    private static Achivement EveryLife(int id, string name, string goal, string reward, bool hidden = false, int lives = 1) =>
        Entry(AchivementEffectType.EveryGame, id, name, goal, reward, hidden, lives);

    /// <summary>
    /// The one place where an entry becomes an object, so a new property of Achivement that entries
    /// should set has to be passed through here. The hidden flag only chooses the display type; the
    /// goal still counts, and the entry stops being secret once it is achieved.
    /// </summary>
    private static Achivement Entry(
        AchivementEffectType paid, int id, string name, string goal, string reward, bool hidden, int lives) =>
        new()
        {
            id = id,
            AchivementName = name,
            AchivementDiscript = goal,
            AchivementEffect = reward,
            achivementEffectType = paid,
            displayType = hidden ? AchivementDisplayType.Hide : AchivementDisplayType.Normal,
            achivementMaxCount = lives,
        };
}
