/*
 * Fills one save by driving a game, then tries damaged copies of it. The constructor keeps the
 * store's raw values and the two documents split into records; Damages derives the single
 * replacements from those records, and Run puts one into a fresh store, drives a new game from it
 * and judges the result. The split records are only read after construction, so one instance
 * serves many runs.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace OmenYears.Tools.Saves;

/// <summary>One member of a record, such as <c>heroSaver/Equipments/0</c>, and the JSON put in its place.</summary>
public sealed record SaveDamage(string Record, string Member, string Json)
{
    public override string ToString() => $"{Record}/{Member} = {Json[..Math.Min(Json.Length, 24)]}";
}

/// <summary>A damaged save is either harmless and played on, or kept aside with a word to the player.</summary>
public enum DamageOutcome { Played, KeptAside }

/// <summary>Damages one member of a well-filled save at a time, and plays on from it.</summary>
public sealed class DamageTrial
{
    private const string Life = "CurrentGameSaver", AllTime = "All_LifeSaver";

    private readonly Dictionary<string, object> stored;
    private readonly Dictionary<string, OrderedDictionary<string, string>> documents;

    public DamageTrial()
    {
        using var game = new GameDriver(seed: 11);
        game.Remember(WorldLine.农民, won: true);
        game.Progress.currentGameTalents = [.. game.Progress.HeroTalentList.Take(3)];
        game.StartLife(WorldLine.贵族, stories: true);
        game.GrowTo(12, stories: true);
        var registry = AdventrueManager.Instance;
        // Range(5, 3) gives 5, 6 and 7, so three pieces are made; the next line needs them in the
        // backpack to wear one.
        game.Hero.GainEquipment([.. Enumerable.Range(5, 3).Select(level => registry.GenerateEquipmentAllRandom(level, 2)!)]);
        game.Hero.WearEquipment(game.Hero.EquipmentBackpack[0]);
        foreach (var relic in registry.GetChestRelic(2)) registry.GainRelics(relic);
        foreach (var skill in registry.GetLearnSkill(2)) registry.LearnSkill(skill);
        registry.FindAdventureArea(registry.AllAdventrueAreas[0].AdventureAreaName);
        // Both saves come after all the filling and before ReadAll, since what is not stored by
        // then is missing from the trials.
        game.Life.SaveLife();
        SaverManager.Instance.SaveAll_LifeGameData();
        game.Step();
        stored = game.Store.ReadAll();
        documents = new[] { Life, AllTime }.ToDictionary(name => name, SaverSystem.LoadAllObjectInStore);
    }

    /// <summary>Every kind of damage to every member. Of a list's entries, the first that has a member stands for all.</summary>
    public IEnumerable<SaveDamage> Damages() =>
        from record in documents.Values.SelectMany(records => records)
        from member in Members(JsonNode.Parse(record.Value), "", "").DistinctBy(member => member.Shape)
        from json in Replacements(member.Value)
        select new SaveDamage(record.Key, member.Path, json);

    /// <exception cref="GameFault">The game failed, or refused the save without keeping it.</exception>
    public DamageOutcome Run(SaveDamage damage)
    {
        var store = new MemoryPreferenceFile();
        store.Write(stored!);
        // Single demands that a record's name occurs in just one of the two documents.
        var (name, records) = documents.Single(document => document.Value.ContainsKey(damage.Record));
        // The copy takes the changed record, which leaves the shared records whole for the next
        // damage.
        var damaged = SaverSystem.Write(new(records) { [damage.Record] = Apply(damage, records[damage.Record]) });
        store.Values[name] = damaged;

        using var game = new GameDriver(adjust: options => options with { Store = store });
        var told = false;
        var continued = Continue();
        if (continued) Play(game);
        // A damaged all-time document must also carry a new birth, so a continued life is given up
        // first. With a damaged life that continued, playing on is enough.
        if (continued && name == AllTime) game.Life.GiveUp();
        else if (!continued) GiveUpOnTitle(game);
        if (!continued || name == AllTime) BeBorn(game);

        // The damaged text must stand unchanged under another key; finding it under its own key
        // proves nothing.
        var kept = store.Values.Any(value => value.Key != name && damaged.Equals(value.Value));
        // Keeping and telling must go together, and a save that was not kept must have continued.
        // Continuing with a kept copy is allowed and counts as KeptAside.
        if (kept != told || !(kept || continued)) throw new GameFault($"Continued: {continued}, kept aside: {kept}, told: {told}.");
        return kept ? DamageOutcome.KeptAside : DamageOutcome.Played;

        bool Continue()
        {
            game.OpenTitle();
            ReadNotice();
            game.Tap("重回异世");
            // Either outcome opens a panel, so the scene tells them apart: a continued life has
            // left the title.
            game.RunUntil(() => game.TopPanel != null);
            if (game.Host.Stage.SceneName == GameScenes.Life) return true;
            ReadNotice();
            return false;
        }

        void ReadNotice()
        {
            // Looks before tapping the notice away, and `|=` preserves a sighting from the earlier
            // call.
            told |= game.Sees("已损坏");
            game.TapThrough(() => game.TopPanel is null);
        }
    }

    private static void Play(GameDriver game)
    {
        game.ReturnToMap();
        foreach (var captions in (string[][])[["角色", "背包"], ["人际", "同伴"]])
        {
            foreach (var caption in captions) game.Tap(caption);
            Close();
        }
        if (game.Life.GetTradeAreaByName("领地") != null)
        {
            game.OpenMarket("领地");
            Close();
        }
        // At most two turns; a turn may also end the life, so the wait inside accepts leaving the
        // life's scene, and the loop then stops.
        for (var turn = 0; turn < 2 && game.IsOnMap && !EventManager.Instance.evilCrystal.IsFull(); turn++)
        {
            game.AskForNextTurn();
            game.TapThrough(() => game.IsOnMap || game.Host.Stage.SceneName != GameScenes.Life);
        }

        void Close()
        {
            game.TopPanel!.Destroy();
            game.Step();
        }
    }

    private static void GiveUpOnTitle(GameDriver game)
    {
        game.Tap("放弃此局");
        game.Tap("确定");
    }

    private static void BeBorn(GameDriver game)
    {
        game.AwaitMenu();
        game.StartLife();
    }

    private static string Apply(SaveDamage damage, string record)
    {
        // For `Equipments/0` the walk stops at the array and entry 0 is replaced. Steps are split
        // at '/', so a key must not contain one.
        var root = JsonNode.Parse(record)!;
        var steps = damage.Member.Split('/');
        var parent = steps[..^1].Aggregate(root, (node, step) => (node is JsonArray ? node[int.Parse(step)] : node[step])!);
        if (parent is JsonArray) parent[int.Parse(steps[^1])] = JsonNode.Parse(damage.Json);
        else parent[steps[^1]] = JsonNode.Parse(damage.Json);
        return root.ToJsonString();
    }

    private static IEnumerable<(string Path, string Shape, JsonNode? Value)> Members(JsonNode? node, string path, string shape)
    {
        IEnumerable<(string Step, string Shape, JsonNode? Value)> children = node switch
        {
            JsonObject members => members.Select(member => (member.Key, Ascii(member.Key) ? member.Key : "*", member.Value)),
            JsonArray entries => entries.Select((entry, index) => ($"{index}", "*", entry)),
            _ => [],
        };
        return children.SelectMany(child => Members(child.Value, $"{path}{child.Step}/", $"{shape}{child.Shape}/")
            .Prepend((path + child.Step, shape + child.Shape, child.Value)));

        // Keys in Chinese are names from the content, not members.
        static bool Ascii(string key) => key.All(char.IsAscii);
    }

    /// <summary>
    /// A JSON null arrives as a C# null and, like a boolean, takes the last arm.
    /// </summary>
    private static string[] Replacements(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.Number => ["-1", "0", "99"],
        JsonValueKind.String => ["null", "\"无此名\""],
        JsonValueKind.Array => ["null", "[]", "[null]", "7"],
        JsonValueKind.Object => ["null", "{}"],
        _ => ["{}"],
    };
}
