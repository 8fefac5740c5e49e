/*
 * Compares the equipment, relic and trade tables with what the code needs from them: rows asked
 * for by name, and enough variety for random draws. Check runs the three parts independently, and
 * each uses RequireRows for the names. Equipment and relics are judged on the registry's built
 * objects, with the table rows serving only to place the findings, while goods are read from the
 * rows themselves.
 */
namespace OmenYears.Tools.Checking.Rules;

/// <summary>The tables hold what the code draws from them and asks them for by name.</summary>
internal sealed class TableRules(ContentSet content, Findings faults) : RuleSet(content, faults)
{
    private const int LeastChestRelics = 20, LeastGoods = 12, LeastGoodsValue = 200;

    private static readonly string[] ModelsInCode = ["剑盾", "轻甲", "札盔"];
    private static readonly string[] RelicsInCode = ["智力耳环", "力量护符", "生命护符", "防御护符", "一些金币", "很多金币", "地下室钥匙"];
    private static readonly string[] GoodsInCode = ["小麦", "画作", "松茸", "鹿皮", "松露", "檀木"];

    public override void Check()
    {
        CheckEquipment();
        CheckRelics();
        CheckTrade();
    }

    private void CheckEquipment()
    {
        // A missing table gives null here and the checks still run, so its absence shows up as
        // findings without a place.
        var (table, models) = (Content.Tables.GetValueOrDefault(EquipmentTable.AssetName), Registry.EquipmentModel);
        RequireRows(table, ModelsInCode, models.Select(model => model.EquipmentName));
        foreach (var world in ContentSet.Worlds)
        {
            // A newborn of the world is built to learn which properties its heroes have; a model
            // offering any other is reported below.
            var usable = GameManager.Newborn(world).Build().ActiveCreatureBattleProperty;
            foreach (var type in Enum.GetValues<EquipmentType>())
            {
                Require(models.Count(model => model.EquipmentType == type
                    && ContentSet.WorldOf(model.HeroProfession) == world) >= 2, table,
                    $"the {world} needs two models of {type}");
            }
            // Model and row are matched by position alone, so the registry must keep the table's
            // order. Zip stops at the shorter of the two.
            foreach (var (model, row) in models.Zip(Content.Rows(EquipmentTable.AssetName)))
            {
                if (ContentSet.WorldOf(model.HeroProfession) != world) continue;
                Require(model.RandomProperties.Distinct().Count() >= 5, row, "a model needs five second properties");
                // Except also removes duplicates, so a property that is both main and random is
                // reported once for the row.
                foreach (var property in model.RandomProperties.Append(model.MainProperty).Append(model.SubProperty)
                    .Except(usable))
                {
                    Faults.Add(row, $"the {world} cannot use {property}");
                }
            }
        }
    }

    private void CheckRelics()
    {
        var table = Content.Tables.GetValueOrDefault(RelicTable.AssetName);
        var rows = Registry.AllRelics.Zip(Content.Rows(RelicTable.AssetName)).ToList();
        // What the relic shops list is needed as much as the names in the code, so a new listing
        // without a table row is reported.
        var shopGoods = GameRegionManager.Instance.allStores.OfType<RelicShop>()
            .SelectMany(shop => shop.Listings, (_, listing) => listing.RelicName);
        RequireRows(table, RelicsInCode.Concat(shopGoods), Registry.AllRelics.Select(relic => relic.RelicName));
        Require(rows.Count(row => row.First.acquisitionMethod == AcquisitionMethod.Normal) >= LeastChestRelics, table,
            $"chests need {LeastChestRelics} Normal relics to draw from");
        foreach (var (relic, row) in rows)
        {
            Require(relic.relicType != RelicType.礼物 && relic.Rarity != EquipmentRarity.超神, row, "no row may be 礼物 or 超神");
            // The count runs over the whole registry, not just the table's rows, so a row also
            // clashes with a relic from elsewhere. Two rows of one name are both reported.
            Require(Registry.AllRelics.Count(other => other.RelicName == relic.RelicName) == 1, row,
                "the row hides the artifact of its name");
        }
    }

    private void CheckTrade()
    {
        // The lines below index the table directly and rely on this read having succeeded.
        if (Faults.Loading(TradeTables.ReadCommodities) is null) return;
        var table = Content.Tables[TradeTables.CommodityAsset];
        var goods = table.Items.Select(row => row["CommodityName"].Text).ToList();
        RequireRows(table, GoodsInCode, goods);
        Require(goods.Count >= LeastGoods, table, $"the markets need {LeastGoods} goods");
        foreach (var row in table.Items)
        {
            Require(row["CommodityValue"].Double >= LeastGoodsValue, row,
                $"a good worth less than {LeastGoodsValue} inflates by rounding");
            Require(row["CapacityNeed"].Text != "0", row, "a good must take room");
        }
        foreach (var name in TradeTables.AreaNames)
        {
            // A market that cannot be read is skipped and the others are still checked.
            if (Faults.Loading(() => TradeTables.ReadArea(name)) is not { } market) continue;
            // Sorting both sides makes row order irrelevant but keeps duplicates: for goods A and
            // B, a market of B, A passes, while A, A, B or A alone fails.
            Require(market.CommodityInfos.Select(info => info.ProductionName).Order().SequenceEqual(goods.Order()),
                Content.Tables[TradeTables.AreaAsset(name)], "a market lists every good once, and nothing else");
        }
    }

    private void RequireRows(ContentNode? table, IEnumerable<string> needed, IEnumerable<string> present)
    {
        // Except is a set difference, so a name needed twice, by the code and by a shop, is
        // reported once.
        foreach (var name in needed.Except(present)) Faults.Add(table, $"the code names '{name}'");
    }
}
