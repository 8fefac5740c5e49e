/*
 * Builds the scenes of the wilds around 领地: painting, foraging, the roads out and the hut with the
 * slime. Painting and foraging are limited to once a turn and yield either goods or an attribute,
 * depending on the hero's age when the choice is taken. The hut is a small state machine without a
 * state field: SlimeHut reads the counters in a fixed order and passes to Cocoon or WreckedHut,
 * which write counters of their own as they open.
 */
namespace OmenYears.Game.Activities;

public sealed partial class MapAreaActivity
{
    private const string SlimeFed = "投喂黏糊糊次数", SlimeGone = "黏糊糊已经离开", CocoonSeen = "计数4", SlimeHatched = "黏糊糊已成人";

    /// <summary>A younger hero keeps what the wilds yield instead of bringing it to the warehouse.</summary>
    private const int TradingAge = 11;

    /// <summary>The year in which the church's search reaches the hut.</summary>
    private const int SlimeHuntYear = 12;

    public void 领地_野郊_美丽的景色() => Place("野郊",
        "风车慢慢地转，云影从麦田上一块一块地滑过去。这样的光再过一会儿就没有了，你忽然很想把它画下来。",
        Option("画画", Stamina(40)).Counts("已经画了画").PerTurn(1, "今天你已经没有多少灵感了，下次再来画吧。").Then(PaintTheView));

    public void 领地_野郊_大路() => Place("野郊",
        "大路笔直地通向王城，快马半天就到。如今你有了自己的马，想什么时候走就什么时候走，再不用等那班永远晚点的马车。",
        Travel("前往王城", 5, "王城"));

    public void 领地_野郊_无人区() => Place("无人区", "你来到野外的无人区，这里应该是呼唤菲兹的合适的地方。",
        [Travel("前往大森林", 5, "大森林"), .. FlightToTheVillage()]);

    public void 领地_野郊_废弃木屋() => Place("野郊", SlimeHut());

    public void 领地_野郊_寻找珍馐() => Place("野郊",
        "你来到森林边上。背着筐的猎户告诉你，眼下正是山珍最肥的时候。至于长在哪儿，他们就忽然都记不清了。",
        Option("进入森林", Stamina(40)).Counts("已经找过了")
            .PerTurn(1, "现在天色已经晚了，黑夜的森林中再经验老到的猎人也寸步难行，还是下次再来吧。")
            .Then(() => Age >= TradingAge
                ? Haul(Gathered(体质, 100) + 1, "个", "松茸",
                    "你在林子里钻了一整天，扒开的松针够铺一张床，总算找到了好东西，拿到市场上准能卖个好价钱。要是体质再好些，还能多翻一道山梁。",
                    "（创业家天赋发动)")
                : Result("你把一天的收获兜回城堡，厨娘挑掉有毒的那一半，剩下的炖了一锅。自己找来的东西就是香，你连喝了三碗。",
                    "你的" + RaiseAndTell(体质, 4))));

    /// <summary>
    /// Gives an empty array rather than null when the village is undiscovered, so the caller can
    /// spread it into its choices.
    /// </summary>
    private static Choice[] FlightToTheVillage() =>
        IsTurningPoint("是否发现无名村", "已发现") ? [Travel("前往无名村", 5, "无名村")] : [];

    private static Outcome PaintTheView()
    {
        // The division drops the remainder: without a bonus, 魅力 49 gives 0 paintings and 50 gives
        // 1. A bonus of 1 or more rules out the failed attempt below.
        var paintings = Hero.Charm / 50 + EntrepreneurBonus;
        if (paintings <= 0)
        {
            return Result("你画了一下午，路过的农夫夸你这只土豆画得真像。那是牛。好在你只是画给自己看的，而且最后几笔确实比开头强。",
                "你的" + RaiseAndTell(魅力, 2));
        }

        // Below TradingAge the number of paintings has no effect; the gain is the same 2 魅力 as for
        // a failed attempt.
        return Age >= TradingAge
            ? Haul(paintings, "幅", "画作",
                "灵感说来就来，你一口气画到了太阳落山。虽说算不上大师手笔，挂在客厅里也绝不丢人。自己不想留的话，就拿到市场上去卖吧。",
                "（创业家天赋发动)")
            : Result("今天的笔格外听话，风车画得像是真的在转。你把画举远了看，又拿近了看，越看越得意，一路举着回了城堡。", "你的" + RaiseAndTell(魅力, 2));
    }

    /// <summary>Three meals in time make a cocoon, which must be touched in the turn that it is first seen.</summary>
    private static Scene SlimeHut()
    {
        if (Ever(SlimeHatched) > 0) return "废弃的木屋空荡荡的，这里是你第一次找到拉布的地方。";
        // Tested before the meal count, so the third meal shows this text for the rest of its turn
        // and the cocoon appears in a later one. It also spreads the three meals over three turns.
        if (DoneThisTurn(SlimeFed)) return "你身上带的东西已经投喂完了，下次看来得多拿一些。";
        // Must come before the year test: three meals given before year 12 still lead to the
        // cocoon afterwards, while one or two end in the wrecked hut.
        if (Ever(SlimeFed) >= 3) return Cocoon();
        if (Ever(SlimeFed) > 0 && Life.timeSystem.Year >= SlimeHuntYear) return WreckedHut();
        return Scene("那团黏糊糊还在墙角，听见你的脚步就往外挪了挪。它和上回不太一样了：更圆了一些，肉乎乎的外壁也薄了一些。",
            Option("投喂", Stamina(15)).Counts(SlimeFed).Then(meals => meals == 0
                ? "你掏出一块干粮，它吃了。你把一整袋都倒出来，它也吃了，然后满怀希望地看着袋子——如果那算是看的话。照这个吃法，它会长成什么呢？"
                : "这回你扛来了一整条火腿，外加一大包干粮。火腿慢慢沉进去，它高兴得浑身直颤。你蹲在旁边看它吃，不知怎么，比自己吃还舒坦。"));
    }

    private static Scene WreckedHut()
    {
        if (Ever(SlimeGone) > 0) return "木屋还是一片废墟，墙角长出了草。你每回走到这里，心里都空落落的，又说不出是丢了什么。";
        // Marks the wreck as found, so the long text is shown once and later openings take the
        // short one above.
        AddEventTimeCount(SlimeGone, 1);
        return "木屋剩下的半边也塌了。碎木片和黏液溅得到处都是，梁上钉着好几支银箭，这里有过一场恶斗。你翻遍了每一块木板，哪里都没有它。[段落]" +
               "泥地上有陌生的靴印，还有一只大罐子压出来的圆痕。它被带走了。不过是一团黏糊糊罢了，你这样想着，抱着带来的吃食站到了天黑。";
    }

    private static Scene Cocoon()
    {
        // True only if the cocoon was first seen in an earlier turn. Seen in turn 5, it can be
        // reopened and touched during turn 5; from turn 6 on only the shell is left, as this
        // branch counts nothing.
        if (Ever(CocoonSeen) > 0 && !DoneThisTurn(CocoonSeen))
        {
            return "黏糊糊不见了，墙角只剩一层薄薄的空壳，从里面裂开。原来那是一只茧。[段落]" +
                   "你不在的时候，有什么从里面出来了。灰尘上的脚印绕着屋子转了好几圈，像是在等谁，最后朝林子里去了。";
        }

        // Has to follow the test above; counted earlier, the cocoon would pass as seen this turn
        // at each opening and could never be missed.
        AddEventTimeCount(CocoonSeen, 1);
        return Scene("黏糊糊一动不动地靠在墙角，连火腿也不理了。它的外壁薄得透光，里面隐约蜷着一个人形的影子，一只手正贴在壁上。",
            Option("触摸").Counts(SlimeHatched).Then(() =>
            {
                CharacterManager.Instance.KnowCharacter("拉布");
                return Result(
                    "你刚把手放上去，整条胳膊就被吸了进去。力气顺着指尖往外流，它在喝你的生命。你眼前发黑，蹬住墙根，拼命往回一拽。[段落]" +
                    "茧破了。你拽出来一个女孩，从脖子到脚裹着一件黏液凝成的长斗篷，头上一对恶魔的角，背后一双翅膀。她还紧紧攥着你的手。[段落]" +
                    "你问她是谁，她说：“拉布。”你问她从哪里来，她说：“拉布。”那就叫拉布吧。你走一步，她跟一步，像只刚出壳的小鸭子。[段落]" +
                    "你找来一条朴素的裙子，又翻出早先在地下室找到的那副伪装眼镜。她一戴上，角和翅膀就再没人看得见了。当天晚上，城堡里多了一名女仆。",
                    "拉布已经加入了人际");
            }));
    }
}
