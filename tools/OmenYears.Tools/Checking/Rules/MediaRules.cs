/*
 * Looks up the sprites and sounds that code and content refer to by name, and reports those the
 * library lacks. Names come from three directions: the registries and tables in CheckCatalogues,
 * the characters, regions, objects and mazes in CheckWorld, and string literals in the game's
 * source. Many sprite names are a base name plus a fixed ending, so renaming an entry also changes
 * the picture it needs. Missing sprites are reported through RequireSprite, under a fault kind of
 * their own.
 */
using System.Text.RegularExpressions;

namespace OmenYears.Tools.Checking.Rules;

/// <summary>Every picture and clip that the game can ask for exists.</summary>
internal sealed partial class MediaRules(ContentSet content, Findings faults) : RuleSet(content, faults)
{
    /// <summary>
    /// Endings added to a name: 农民 needs 农民_Normal, 农民_Attack and 农民_GetHurt.
    /// </summary>
    private static readonly string[] Poses = ["_Normal", "_Attack", "_GetHurt"];

    private static readonly string[] Sounds =
    [
        "按钮2", "微信提示音", "脚步", "旅行声", "打字", "走路声2", "盾牌敲击", "击中肉体3", "女神字幕音_com", "神殿", "In_the_fog", "Black_Sacred_Storm",
    ];

    public override void Check()
    {
        foreach (var sound in Sounds)
        {
            // Files is searched by path, so the name must equal that of the file under sounds
            // without its .ogg.
            Require(Content.Library.Files.Contains($"sounds/{sound}.ogg"), new Place("content/sounds"), $"no sound '{sound}'");
        }
        CheckCatalogues();
        CheckWorld();
        // Finds sprite names written out whole in code, in addition to those built from a name and
        // an ending.
        foreach (var literal in GameSource.Literals.Where(literal => SpriteName().IsMatch(literal.Text)))
        {
            // After a "+" it is only the end of a name.
            if (!literal.Before.EndsWith("+ ")) RequireSprite(literal.Text, literal.At);
        }
        foreach (var literal in GameSource.Literals.Where(IsPageTitle)) RequirePagePicture(literal.Text, literal.At);
    }

    /// <summary>The place that titles the page of an activity or of a dealing at the market.</summary>
    private static bool IsPageTitle(Literal literal) =>
        literal.Before.EndsWith("Place(") || literal.IsIn("Trade") && literal.Before.EndsWith("Tell(");

    /// <summary>
    /// The anchors demand a whole name: 火把_Icon matches, but a bare _Icon does not, since something
    /// must stand before the underscore. A new ending has to be added here before literals that use
    /// it are checked.
    /// </summary>
    [GeneratedRegex(@"^\w+_(Icon|PropertyIcon|EventOptionIcon|BuffIcon|Relic|Frame|BG|BattleGround)$")]
    private static partial Regex SpriteName();

    private void CheckCatalogues()
    {
        Named(Registry.GetAllMonsterModel().Select(monster => monster.creatureName), "Monsters", Poses);
        Named(Registry.AllRelics.OfType<Artifact>().Select(artifact => artifact.RelicName), "Artifacts", "_Relic");
        Named(Registry.skillSettings.Select(skill => skill.SkillName), "Skills", "_SkillImg");
        Named(Registry.BasicBuffs.Select(buff => buff.buffName), "Buffs", "_BuffIcon");
        Named(new HeroTalentGenerator().heroTalents.Select(talent => talent.HeroTalentName), "Talents", "_TalentIcon");
        Named(CharacterManager.Instance.AllBattleFiledPartners.Select(partner => partner.PartnerName), "Partners", "_Stand",
            "_Action");
        Named(Enum.GetNames<EquipmentRarity>(), "Items", "_Frame");
        Named(Enum.GetNames<AdventrueEventType>(), "Adventure", "_EventCardImg", "_EventCardImgSelectable");
        Named(ContentSet.Worlds.Select(world => world.ToString()), "Life", Poses);
        // Here the age stage is the ending, so 农民 is asked for Portrait_Hero_农民_ plus each stage
        // name.
        Named(ContentSet.Worlds.Select(world => $"Portrait_Hero_{world}_"), "Life", Enum.GetNames<AgeStage>());
        Listed(RelicTable.AssetName, "RelicName", "_Relic");
        Listed(EquipmentTable.AssetName, "EquipmentName", "_Equipment");
        Listed(TradeTables.CommodityAsset, "CommodityName", "_TradeCommodityIcon");

        // Tries each name with each ending, so two names and three endings make six lookups. A
        // fault points to the name's place in the given source folder.
        void Named(IEnumerable<string> names, string folder, params string[] endings)
        {
            foreach (var name in names)
            {
                foreach (var ending in endings) RequireSprite(name + ending, GameSource.PlaceOf(name, folder));
            }
        }

        void Listed(string table, string key, string ending)
        {
            // A row without the key is looked up by the bare ending, such as _Relic.
            foreach (var row in Content.Rows(table)) RequireSprite(row.Optional(key)?.Text + ending, row);
        }
    }

    private void CheckWorld()
    {
        foreach (var person in Content.Characters)
        {
            // Stages before the starting age need no portrait. The comparison relies on AgeStage
            // values rising with age.
            foreach (var stage in Enum.GetValues<AgeStage>()
                .Where(stage => stage >= CharacterAge.TransferAgeToAgeStat(person.BegginAge)))
            {
                RequireSprite($"{person.CharacterName}_{stage}_CharacterHeadPortrait", person.Source);
                RequireSprite($"{person.CharacterName}_{stage}_CharacterPortrait", person.Source);
            }
        }
        foreach (var file in Content.Regions)
        {
            RequireSprite(file.Region.RegionName + "_RegionBG", file.File);
            foreach (var (area, at) in file.Areas) RequireSprite(area.MapAreaName + "_MapAreaIcon", at);
        }
        foreach (var entry in Content.Objects) RequireSprite(entry.Object.ObjectName + "_MapAreaOptionIcon", entry.At);
        foreach (var battle in Content.MapBattles) RequireSprite(battle.Name + "_MapBattleBtn", battle.File);
        foreach (var maze in Content.Mazes)
        {
            RequireSprite(maze.Name + "_AdventruePlaceImg", maze.File);
            RequireSprite(maze.Name + "_BattleGround", maze.File);
        }
    }

    /// <summary>A page is headed by the picture of the place that titles it, as an area or as a map object.</summary>
    private void RequirePagePicture(string place, Place at)
    {
        // Either picture will do; if both are missing, the fault names the _MapAreaOptionIcon.
        if (Content.Library.Sprites.Find(place + "_MapAreaIcon") is null) RequireSprite(place + "_MapAreaOptionIcon", at);
    }

    /// <summary>
    /// Calls Faults.Add directly to give the fault the kind MissingSprite.
    /// </summary>
    private void RequireSprite(string name, Place at)
    {
        if (Content.Library.Sprites.Find(name) is null) Faults.Add(at, $"no sprite '{name}'", FaultKind.MissingSprite);
    }
}
