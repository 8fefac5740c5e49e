/*
 * Builds the mountain spring: the sacred tree with and without fruit, the young animals' den, the
 * unicorn and the gold-bearing spring. Counters carry most of the state. The tree's two panels
 * share one for touches, which limits the turn and shrinks or raises the gains, and one for
 * meetings, which picks the opening text. Some limits refund the option's price when the limit is
 * reached; others replace the whole scene so that the option cannot be chosen at all.
 */
namespace OmenYears.Game.Activities;

public sealed partial class MapAreaActivity
{
    /// <summary>A fruit counts as a touch: the tree gives once a turn, one way or the other.</summary>
    private const string TreeTouches = "触摸神树";

    /// <summary>
    /// Raised by both tree panels, so whichever the hero opens first counts as the first meeting.
    /// </summary>
    private const string TreeVisits = "遇见神树";

    public void 山泉_对象_神树() => Place("山泉", CountOpening(TreeVisits)
            ? "泉水上方罩着一棵老得看不出年纪的树。枝头蹲满了鸟兽，吃肉的挨着吃草的；长长的气根一直垂进水里，没有风，也在轻轻地动。[段落]" +
              "你仰着头看了很久，不知不觉放轻了呼吸。这样的树总该有个名字，你决定叫它神树。"
            : "神树周围的草总比别处高一截，谁插在这儿的一根拐杖也发了芽。还没走到跟前，就能觉出树干里那股生机，一下一下，像是脉搏。",
        Option("触摸", Stamina(20)).Counts(TreeTouches).PerTurnRefunded(1, "你触摸了一下神树，好像无事发生，还是过段时间再来看看吧。")
            .Then(times =>
            {
                // The gain falls by one with each earlier touch: 24 at first, 16 on the ninth,
                // then 15 from the tenth on. Fruit eaten counts as a touch too, so a hero who has
                // eaten three and touched none starts at 21.
                var (health, text) = times < 9
                    ? (24 - times, times == 0 ? "树皮是温的。一股暖流从掌心涌进来，像开春的河水一样灌满了全身，连昨天磕破的膝盖都痒了起来。" : OneOf(
                        "你把手按在老地方，那块树皮已经被你摸得发亮。暖流还是来了，比河水慢，比河水稳，一直流到脚趾尖。",
                        "你把额头也贴了上去。树干里那一下一下的脉搏，渐渐和你的心跳对上了拍子，暖意从两处一齐涌进来。",
                        "树皮是温的。暖流涌进掌心，你肩上那道旧伤先是一紧，随后松开了，像有人替你解了一个结。"))
                    : (15, OneOf("树皮还是温的，涌进掌心的却只剩细细的一缕。不知是你快装满了，还是它有些累了。",
                        "你等了很久，暖意才慢慢渗出来，像冬天的泉眼。你没有催它，它也没有停。",
                        "那块被你摸亮的树皮还是温的。涌进来的不多了，一点一点，倒像是它在跟你说话。"));
                // Raises the battle property itself; the returned line only reports it.
                Hero.CreatureBattlePropertyChange(CreatureBattleProperty.生命, health);
                return Result(text, $"你的最大生命+{health}");
            }));

    public void 山泉_对象_神树结果()
    {
        const string clearerSight = "你眨眨眼，林子像是被谁擦过一遍，连对岸叶子背面的蚜虫都数得清。";
        // Runs on every opening, whatever is chosen afterwards, so that the plain tree panel will
        // not introduce a tree the hero has already seen in fruit.
        AddEventTimeCount(TreeVisits, 1);
        // The fruit options carry no turn limit of their own, so this check is what stops a second
        // fruit. A touch earlier in the turn closes the scene as well, because it raises the same
        // counter.
        Place("山泉", DoneThisTurn(TreeTouches)
            ? "神树的果实已经被你吃掉了，不知道下次还会不会再次结果。"
            : Scene("神树垂下一根枝条，不高不低，正停在你面前。上面结着三枚从没见过的果子，一蓝，一红，一绿。满树的鸟都盯着你，看你打算怎么办。",
                SacredFruit("蓝", CreatureBattleProperty.闪避, [0.005, 0.0075, 0.01],
                    "身子忽然轻快起来。一片叶子落向肩头，你还没看见它，肩膀已经自己让开了。"),
                SacredFruit("红", CreatureBattleProperty.暴击, [0.01, 0.0125, 0.015], clearerSight),
                SacredFruit("绿", CreatureBattleProperty.回复, [0.5, 0.75, 1], clearerSight)));
    }

    /// <summary>
    /// Children may search twice a turn for 1 charm each, older heroes once for 2. Both count under
    /// one key, and when it stands at 19 a child's search is refunded with the farewell text; the
    /// older hero's option has no such lifetime cap.
    /// </summary>
    public void 山泉_对象_栖息地()
    {
        const string key = "寻找食物", gone = "栖息地里的生灵离开了，或许过段时间还会回来吧。";
        const string fed = "你兜着一衣襟浆果回来，还没蹲稳，就被毛茸茸的脑袋拱倒了。果子吃完了它们也不走，挤在你身上，把你当成了窝。";
        // CountOpening records the visit as well as choosing the text, so call it once per
        // opening.
        Place("山泉", CountOpening("找到栖息地")
                ? "绕过泉边的大石头，是一片向阳的草窝。小鹿、小獾、小狐狸横七竖八地睡在一起，见了你也不躲，有一只还打了个哈欠。[段落]" +
                  "走近了才看出，有几只瘦得肋骨一根根支着，正在吮同伴的耳朵。它们等的母亲大概不会回来了。也许你可以去给它们找点吃的。"
                : "草窝里还是卧着一群幼兽。听见你的脚步，一排耳朵齐齐竖了起来，接着是一排肚子叫。要不要去给它们找点吃的？",
            IsChild
                ? Option("寻找食物", Stamina(20)).Counts(key).PerTurnRefunded(2, gone).RefundedIf(() => Ever(key) >= 19, gone)
                    .Then(() => Result(fed, "你的" + RaiseAndTell(魅力, 1)))
                : Option("寻找食物", Stamina(40)).Counts(key).PerTurnRefunded(1, gone)
                    .Then(() => Result(fed, "你的" + RaiseAndTell(魅力, 2))));
    }

    /// <summary>The goat god likes to watch the same play and practice, and they count towards the same limits.</summary>
    public void 山泉_对象_羊神() => 树屋_对象_树底();

    public void 山泉_对象_独角兽()
    {
        const string key = "抚摸独角兽";
        Place("山泉", DoneThisTurn(key)
            ? "独角兽准备离开了，看来是要回去了。"
            : Scene("独角兽正在泉边喝水，圣洁得叫人不敢出声。它一抬头看见你，立刻颠颠地跑了过来，尾巴摇得像条狗。",
                Option("抚摸", Stamina(2)).Counts(key).Then(() =>
                {
                    // Raises a value kept on the life, not on the hero or the turn. Nothing here
                    // lowers it again, so strokes in later turns add up.
                    Life.gameConst.战利品稀有度Addition++;
                    return Result("它闭上眼睛，把脑袋的分量全交给了你。有种说不清的东西顺着指尖流进来，你忽然觉得，下一只箱子里准有好东西。",
                        "你的装备幸运值+1");
                })));
    }

    public void 山泉_对象_泉眼()
    {
        const string key = "在泉眼淘金沙";
        // The lifetime limit of 16 is tested before the turn limit, so the exhausted text appears
        // right after the sixteenth panning, even within the same turn. Otherwise sand is weighted
        // 2 to 1 over the richer find, and the amount is rolled only for the case drawn.
        Place("山泉",
            Ever(key) >= 16 ? "泉眼已经很长时间没有喷出金沙了，看来这地底的金脉也枯竭了。"
            : DoneThisTurn(key) ? "你在泉眼旁边找啊找，似乎已经没有金沙了。那么也不必在此地多待了。"
            : Scene("泉眼咕嘟咕嘟地翻着沙，沙里一闪一闪，竟是金子。野兽们天天对着它喝水，谁也没想过发财。你想了。",
                Option("淘金", Stamina(10)).Counts(key).Then(() => Draw(
                    (2, () => Pan(Dice.Range(70, 110), OneOf(
                        "你端着木碗在冷水里晃啊晃，晃到十指通红，碗底积起了黄澄澄的一层。旁边的鹿很不理解，你为什么只洗碗，不吃饭。",
                        "泉眼今天喷得很急，木碗差点被冲走。你趴在石头上一点一点地淘，淘到后来，连睫毛上都沾着金粉。",
                        "你学会了看水：翻白花的地方只有沙，打旋的地方才有金。一只鹿跟着你学了半天，学会了在打旋的地方喝水。"))),
                    (1, () => Pan(Dice.Range(120, 150), "金沙里混着几粒碍事的石子，你正要挑出去扔掉，被它们晃了一下眼。是钻石。你把刚才扔掉的也都找了回来。"))))));

        // Reports what GainMoney returns rather than worth, so the line follows the amount
        // credited even if the two differ.
        static Outcome Pan(int worth, string text) => Result(text, $"你获得{Life.GainMoney(worth, GainMoneyType.其它)}枚金币");
    }

    /// <param name="gains">For the first ten touches of the life, the next ten, and the rest.</param>
    private static Choice SacredFruit(string colour, CreatureBattleProperty property, double[] gains, string change) =>
        Option($"吃掉{colour}色的", Stamina(5)).Counts(TreeTouches).Then(times =>
        {
            // Integer division makes the steps: 9 earlier touches give index 0, 10 give 1, 20 give
            // 2, and Min holds it there, so 45 also gives 2. The gains array therefore needs three
            // entries. For the green fruit that means 0.5, 0.75, then 1.
            var gain = gains[Math.Min(times / 10, 2)];
            Hero.CreatureBattlePropertyChange(property, gain);
            return Result($"{colour}果子刚离开枝头，另外两枚就皱成一团，枯了。果肉又甜又凉，像咬了一口泉水，你一直啃到只剩下核。[段落]{change}",
                $"你的{property}+{(property == CreatureBattleProperty.回复 ? gain.Shortest() : gain.ToPercentStr(1))}");
        });
}
