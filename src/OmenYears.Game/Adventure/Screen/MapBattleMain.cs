/*
 * Lays out the card map of a map battle beside a portrait, name and description of its enemy. The
 * constructor builds them empty, and InitMapBattleMain must fill them from the area before the
 * view is shown.
 */
namespace OmenYears.Game.Adventure.Screen;

/// <summary>A map battle's card map, and beside it the enemy who waits at the top.</summary>
public sealed class MapBattleMain : Node
{
    private readonly KxText nameText, descriptText;
    private readonly KxImage enemyImg;

    public MapBattleMain(AdventruePanel panel) => Add(AdventrueMainMenu.BesideMap(cardArea = new EventCardArea(panel), Column(
        Label("宿命之敌", Theme.Small.In(Theme.Omen)).Centered(),
        Picture(null, 188).As(out enemyImg),
        Label("", Theme.Heading).Centered().As(out nameText),
        Divider(),
        Label("", Theme.Note with { LineHeight = 1.5f }).As(out descriptText))));

    public EventCardArea cardArea { get; }

    public void InitMapBattleMain(AdventrueArea area)
    {
        nameText.SetText(area.AdventureAreaName);
        descriptText.SetText(area.AdventureAreaDescript);
        // The picture is looked up by the area's name, with the boss card standing in when there
        // is none.
        enemyImg.Show(area.AdventureAreaName + "_MapBattleBtn", fallback: AdventrueEventType.BOSS.CardSprite);
        cardArea.InitEventCardsAreaMapBattle(area.MaxDepth);
    }
}
