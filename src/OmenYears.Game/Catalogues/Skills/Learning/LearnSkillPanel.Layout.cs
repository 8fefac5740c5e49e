namespace OmenYears.Game.Catalogues.Skills.Learning;

public sealed partial class LearnSkillPanel
{
    private const int CardsInARow = 3;

    private readonly ColumnLayout table;
    private readonly Node CenterPos;
    private readonly KxButton CloseBtn;

    // The button and the cards stand in places of a fixed size, so that nothing shifts as they fade away. Two rows of
    // cards with the longest effects still fit below the top bar.
    public LearnSkillPanel()
    {
        Add(BelowTopBar(Window("学习技能",
            Layers(Column().As(out table), new Node().As(out CenterPos)),
            Layers(Button("放弃", Close).Wide(240).As(out CloseBtn)).Tall(Theme.ControlHeight)).Gap(10).Wide(704).Pad(16, 20)));
    }

    private List<SelectSkillDisplay> LayOutCards(int count)
    {
        if (count == 0)
        {
            table.Add(Label("能学的都已经学到家了。", Theme.Note).Centered().Pad(0, 40));
            CloseBtn.SetText("关闭");
        }

        var (size, picture, effectLook) = count switch
        {
            < CardsInARow => (new Vector2(310, 570), 150, Theme.Body),
            CardsInARow => (new Vector2(216, 570), 120, Theme.Small),
            _ => (new Vector2(216, 416), 52, Theme.Tiny),
        };
        List<SelectSkillDisplay> cards = [.. Enumerable.Range(0, count).Select(_ => new SelectSkillDisplay(picture, effectLook))];
        foreach (var row in cards.Chunk(count == 4 ? 2 : CardsInARow))
        {
            table.Add(Row(row.Select(card => Layers(card.Fill()).Sized(size.X, size.Y))).Packed(Anchor.Center));
        }
        return cards;
    }
}
