/*
 * Tests the shops as a running game uses them: prices, first stock, restocking at the start of a
 * turn, saving and loading, and buying through the store screen. Apart from the equipment price
 * test, each test first starts its own life with TestGame.NewLife, because the stores and the
 * relic registry are reached through singleton instances. A test then adjusts the registry or the
 * hero, looks a store up by its name and drives it either directly or by taps. Changes to the
 * registry have to come before the call that fills the shelf, since the goods are drawn from it at
 * that moment.
 */
using System.Text.Json.Nodes;

namespace OmenYears.Tests.Trade;

public sealed class StoreTests
{
    /// <summary>
    /// Asks for the instance on each use instead of keeping it, so a test that restarts the game
    /// reads the manager that is current afterwards.
    /// </summary>
    private static GameRegionManager World => GameRegionManager.Instance;

    /// <summary>
    /// The factor scales a base price set by rarity and kind. A 传说 relic costs 1000 at factor 1 and
    /// 2000 at factor 2; 525 at 0.7 corresponds to 750 at full price.
    /// </summary>
    [Theory]
    [InlineData(EquipmentRarity.传说, RelicType.遗物, 1f, 1000)]
    [InlineData(EquipmentRarity.传说, RelicType.遗物, 2f, 2000)]
    [InlineData(EquipmentRarity.史诗, RelicType.遗物, 0.7f, 525)]
    [InlineData(EquipmentRarity.普通, RelicType.药剂, 1f, 62)]
    [InlineData(EquipmentRarity.普通, RelicType.药剂, 0.5f, 31)]
    public void ARelicIsPricedByRarityKindAndFactor(EquipmentRarity rarity, RelicType type, float factor, int price)
    {
        using var game = TestGame.NewLife(WorldLine.农民);
        // InitCommody gets only the name, so the relic must be in the registry before the good is
        // made.
        AdventrueManager.Instance.AllRelics.Add(new Relic { RelicName = "样品", Rarity = rarity, relicType = type });
        Assert.Equal(price, Commody.InitCommody("样品", factor)!.GetPrice());
    }

    /// <summary>
    /// At level 5 the step from 稀有 to 史诗 raises the price from 1200 to 2200. No game is started
    /// here, so this overload has to work from the equipment alone.
    /// </summary>
    [Theory]
    [InlineData(5, EquipmentRarity.稀有, 1200)]
    [InlineData(5, EquipmentRarity.史诗, 2200)]
    [InlineData(1, EquipmentRarity.超神, 800)]
    public void EquipmentIsPricedByLevelAndRarity(int level, EquipmentRarity rarity, int price) =>
        Assert.Equal(price, Commody.InitCommody(new Equipment { Level = level, equipmentRarity = rarity }).Price);

    [Fact]
    public void EveryStoreComesBackFromARestartAsItWasSaved()
    {
        using var game = TestGame.NewLife(WorldLine.贵族);
        // Six known artifacts replace the registry's own before the new turn fills the shelves.
        OfferArtifacts(6);
        World.InitAllStoreAtNewTurnBeggin();
        // A sold-out good must still be sold out after loading, so the first good of each stocked
        // store is set to zero before the save.
        foreach (var store in World.allStores.Where(store => store.commodies.Count > 0)) store.commodies[0].Amount = 0;
        Named<Bank>("银行").StoreWeathy(100.5);
        Named<Farms>("农田").AddFarmAmout(3);
        var before = Stock();

        game.SaveAndContinue();

        Assert.Equal(19, World.allStores.DistinctBy(store => store.storeName).Count());
        // The stores are compared as one JSON text, so a lost, doubled or reordered store shows up
        // just as a changed amount does.
        Assert.Equal(before, Stock());
        // Of the two goods in the stable, the first was emptied above and the second left alone.
        Assert.Equal([0, 1], Named<Stable>("马厩").commodies.Select(good => good.Amount));
        Assert.Equal((100.5, 3), (Named<Bank>("银行").storeFamilyWeahth, Named<Farms>("农田").FarmAmout));

        static string Stock() => RecordJson.Write(World.allStores.ConvertAll(store => store.GetStoreSaver()));
    }

    [Fact]
    public void OnlyThePotionShopOffersASoldGoodAgain()
    {
        using var game = TestGame.NewLife(WorldLine.农民);
        // The list is taken before the turn and inspected after it, so the turn has to restock
        // these same shop objects.
        var shops = World.allStores.OfType<RelicShop>().ToList();
        foreach (var good in shops.SelectMany(shop => shop.commodies)) good.Amount = 0;

        World.InitAllStoreAtNewTurnBeggin();

        Assert.Equal(["药剂店"], shops.Where(shop => shop.commodies.Exists(good => good.Amount > 0)).Select(shop => shop.storeName));
    }

    [Fact]
    public void AMissingRelicOrAGiftIsLeftOffTheShelfAndNeverBreaksASave()
    {
        using var game = TestGame.NewLife(WorldLine.贵族);
        var registry = AdventrueManager.Instance;
        // 精灵头饰 belongs on the tailor's shelf, while 智力耳环 is the name under which the bank saves
        // its money. Removing both tests the shelf and the save together.
        registry.AllRelics.RemoveAll(relic => relic.RelicName is "精灵头饰" or "智力耳环");
        registry.GetRelicByName("精灵衣装")!.relicType = RelicType.礼物;
        var (shop, bank) = (Named<Store>("精灵裁缝店"), Named<Bank>("银行"));
        bank.StoreWeathy(80);

        shop.InitStore();

        Assert.Equal(["精灵裤装", "精灵靴", "水晶吊坠"], shop.commodies.Select(good => good.RelicName));
        // The bank's savings travel in the Discount of its first saved good: 80 stored comes out
        // as 80.0 with a Price of 0, even though the relic named there has left the registry.
        var carrier = bank.GetStoreSaver().commodies[0];
        Assert.Equal(("智力耳环", 0, 80.0), (carrier.RelicName, carrier.Price, carrier.Discount));
    }

    /// <summary>
    /// The artifacts are worth 1000, so the rows amount to factors of 0.8, 1 and 1.2. Ages 11 and
    /// 12 stand on either side of a price step.
    /// </summary>
    [Theory]
    [InlineData(11, 800)]
    [InlineData(12, 1000)]
    [InlineData(18, 1200)]
    public void AfterHisFirstOfferTheMerchantPricesByAge(int age, int price)
    {
        using var game = TestGame.NewLife(WorldLine.农民);
        OfferArtifacts(3);
        game.Hero.characterAge.SetAge(age);
        var merchant = Named<TravelBussinssMan>("旅行商人");

        // The first offer ignores age: two of the three artifacts are laid out at their full 1000.
        // Age counts from the next turn's stock on.
        merchant.InitStore();
        Assert.Equal([1000, 1000], merchant.commodies.Select(good => good.Price));
        merchant.InitStoreAtTurnBeggin();
        Assert.Equal([price, price], merchant.commodies.Select(good => good.Price));
    }

    /// <summary>
    /// With no equipment worn the first stock is level 1; with levels 3 and 4 worn it is level 4.
    /// The restock comes out one level lower in these rows but stays at 1 when the first stock was
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1, 1)]
    [InlineData(new[] { 2 }, 2, 1)]
    [InlineData(new[] { 3, 4 }, 4, 3)]
    public void TheSmithyFollowsTheLevelThatTheHeroWears(int[] worn, int firstLevel, int restockLevel)
    {
        using var game = TestGame.NewLife(WorldLine.贵族);
        game.Hero.Equipments = [.. worn.Select(level => new Equipment { Level = level })];
        // Pinning the random draw gives the pieces of one stocking the same level, which lets the
        // assertions state a whole shelf with Repeat.
        game.Random.Pinned = 0.5f;
        var smithy = Named<WeaponShop>("武器店");

        smithy.InitStore();
        Assert.Equal(Enumerable.Repeat(firstLevel, 5), smithy.commodies.Select(good => good.equipment!.Level));
        smithy.InitStoreAtTurnBeggin();
        Assert.Equal(Enumerable.Repeat(restockLevel, 6), smithy.commodies.Select(good => good.equipment!.Level));
    }

    [Fact]
    public void TheShowcaseGoesThroughItsExhibitsAndStartsOverWhenLoaded()
    {
        using var game = TestGame.NewLife(WorldLine.猎人);
        // Two artifacts make the shortest run with a next exhibit: one is on show, one still to
        // come.
        OfferArtifacts(2);
        var showcase = Named<DisplayRelicStore>("陈列柜");
        showcase.InitStoreAtTurnBeggin();
        var first = Assert.Single(showcase.commodies);

        // False means another exhibit is waiting. After the one change the second exhibit is the
        // last, and the check turns true.
        Assert.False(showcase.CheckIsBeyondIndex());
        showcase.ChangeNextCommody();
        Assert.NotEqual(first.RelicName, Assert.Single(showcase.commodies).RelicName);
        Assert.True(showcase.CheckIsBeyondIndex());

        // The position is not kept by a save: loading while the second exhibit is on show brings
        // back the first.
        showcase.LoadThisStore(showcase.GetStoreSaver());
        Assert.Equal([first], showcase.commodies);

        // A saver without goods must load as an empty showcase that has nothing further to show.
        showcase.LoadThisStore(new StoreSaver());
        Assert.Empty(showcase.commodies);
        Assert.True(showcase.CheckIsBeyondIndex());
    }

    [Fact]
    public void ATurnPaysCompoundInterestAndRipensTheFarms()
    {
        using var game = TestGame.NewLife(WorldLine.贵族);
        var (bank, farms) = (Named<Bank>("银行"), Named<Farms>("农田"));
        Assert.True(bank.CheckCanStore());
        bank.StoreWeathy(100);
        farms.HasHavest = true;

        World.InitAllStoreAtNewTurnBeggin();
        // The long fraction comes from a rate of 0.07 held as a float and widened to double: 100 ×
        // 1.0700000002980232. The second turn pays on 107, not on 100, giving 114.49.
        Assert.Equal(107.00000002980232, bank.storeFamilyWeahth);
        World.InitAllStoreAtNewTurnBeggin();

        Assert.Equal(114.49, bank.storeFamilyWeahth, precision: 5);
        Assert.False(bank.CheckCanStore());
        Assert.False(farms.HasHavest);
    }

    [Fact]
    public void TheFarmsAreSavedAsDiscountsOfRelics()
    {
        using var game = TestGame.NewLife(WorldLine.贵族);
        var farms = Named<Farms>("农田");
        // The loaded Discount of 3.9 is written back as 3.0, so the fraction is dropped. The saver
        // also writes a second good, 力量护符, which the loaded data did not contain.
        farms.LoadThisStore(RecordJson.Read<StoreSaver>("""{"commodies":[{"RelicName":"智力耳环","Discount":3.9}]}"""));

        var saved = JsonNode.Parse(RecordJson.Write(farms.GetStoreSaver()))!["commodies"]!.AsArray();

        // A parsed JsonNode prints a number as it stood in the text, so this checks that 3.0 is
        // written with its decimal.
        Assert.Equal(["智力耳环 3.0", "力量护符 2.0"], saved.Select(good => $"{good!["RelicName"]} {good["Discount"]}"));
    }

    [Theory]
    [InlineData("马厩", "购买")]
    [InlineData("药剂店", "服用")]
    [InlineData("武器店", "购买")]
    public void AGoodIsPaidForOnceAndLeavesTheShelf(string storeName, string caption)
    {
        using var game = TestGame.NewLife(WorldLine.农民);
        var store = Named<Store>(storeName);
        var good = store.commodies[0];
        var view = game.OpenStore(store);

        // One coin short is the nearest amount that must be refused, and the refusal must leave
        // the good on the shelf.
        game.Hero.Money = good.Price - 1;
        game.Tap(view.FindAll<EquipmentGrid>()[0].Btn);
        game.Tap(caption);
        Assert.Equal(("金币不足！", 1), (game.Warning, good.Amount));

        game.Run(1);
        // Twice the price would pay for two purchases, so a double charge would leave 0 instead of
        // one price.
        game.Hero.Money = good.Price * 2;
        game.Tap(view.FindAll<EquipmentGrid>()[0].Btn);
        game.Run(1);
        game.Tap(caption);
        // Taps the same spot again at once, as an impatient player would; the second tap must not
        // buy again.
        game.TapAt(game.Host.Input.Point);
        Assert.Equal((good.Price, 0), (game.Hero.Money, good.Amount));
        // The sold good stays in the store's list with Amount 0 and only its cell disappears,
        // hence Skip(1).
        Assert.Equal(store.commodies.Skip(1), view.FindAll<CommodyDisplay>().Select(cell => cell.DisplayCommody));
        // The kind of good decides where it goes: the stable's into the relic backpack, the
        // smithy's into the equipment backpack, and the potion, being taken at once, into neither.
        Assert.Equal(storeName == "马厩", game.Hero.RelicBackpack.Contains(good.RelicName));
        Assert.Equal(storeName == "武器店", game.Hero.EquipmentBackpack.Contains(good.equipment!));

        game.Tap("离开");
        game.RunUntil(() => game.Find<EventDisplayPanel>() is null);
    }

    [Fact]
    public void ARelicThatCanBeOwnedOnceIsNotSoldAgain()
    {
        using var game = TestGame.NewLife(WorldLine.农民);
        game.Hero.Money = 10_000;
        // Both shops carry the same relic as their second good. Buying it in the first must block
        // the second, with neither money nor stock touched.
        World.BuyCommody(Named<Store>("杂货店").commodies[1]);
        var (gold, second) = (game.Hero.Money, Named<Store>("猎人杂货店").commodies[1]);

        World.BuyCommody(second);

        Assert.Equal(("已经拥有此遗物！", gold, 1), (game.Warning, game.Hero.Money, second.Amount));
    }

    [Fact]
    public void APotionAlreadyTakenThisTurnIsNotSoldAgain()
    {
        using var game = TestGame.NewLife(WorldLine.农民);
        game.Hero.Money = 10_000;
        var registry = AdventrueManager.Instance;
        // The potion is gained through the registry and not bought, so the refusal rests on the
        // hero's state and not on the shop's stock.
        registry.GainRelics(registry.GetRelicByName("攻击药剂")!);
        var (gold, good) = (game.Hero.Money, Named<Store>("药剂店").commodies.Single(good => good.RelicName == "攻击药剂"));

        var refusal = game.WarningOf(() => World.BuyCommody(good));

        Assert.Equal(("本回合已经服用过此药剂！", gold, 1), (refusal, game.Hero.Money, good.Amount));
        Assert.Equal(1, game.Hero.buffManager.LayersOf("攻击药剂"));
    }

    [Theory]
    [InlineData("拍卖行")]
    [InlineData("武器店")]
    public void APreviewShowsNoPriceAndSellsNothing(string storeName)
    {
        using var game = TestGame.NewLife(WorldLine.贵族);
        OfferArtifacts(1);
        // The auction house gets its artifact only when a turn begins, so the preview needs this
        // call to have a cell.
        World.InitAllStoreAtNewTurnBeggin();
        var cell = game.OpenStore(Named<Store>(storeName), viewOnly: true).FindAll<CommodyDisplay>()[0];
        Assert.Equal(2, GameDriver.TextsOf(cell).Count(text => text == "--"));

        game.Tap(cell.FindAll<EquipmentGrid>()[0].Btn);
        game.Await<ItemDiscriptWindow>();
        // The wait gives the window time to open fully, so an unfinished opening cannot be why the
        // button is out of reach.
        game.Run(1);
        Assert.False(game.CanTap("购买"));
    }

    /// <summary>
    /// A store of another type fails here at the cast, whereas an unknown name passes as null and
    /// fails at its first use.
    /// </summary>
    private static T Named<T>(string storeName) where T : Store => (T)World.GetStoreByName(storeName)!;

    /// <summary>Leaves just so many artifacts to draw, each worth 1000 gold.</summary>
    private static void OfferArtifacts(int count)
    {
        var relics = AdventrueManager.Instance.AllRelics;
        // Call this before the stores draw their stock. A count of 3 leaves 神器1 to 神器3, and their
        // rarity 传说 is what makes each worth 1000.
        relics.RemoveAll(relic => relic.relicType == RelicType.神器);
        relics.AddRange(Enumerable.Range(1, count).Select(number => new Relic
        {
            RelicName = $"神器{number}",
            relicType = RelicType.神器,
            Rarity = EquipmentRarity.传说,
            AvaliableHeroProfession = [HeroProfession.通用],
        }));
    }
}
