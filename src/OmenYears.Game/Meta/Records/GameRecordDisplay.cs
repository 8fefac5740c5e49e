/*
 * Builds one row of the record list from a GameRecord: portrait, number, world, outcome and souls.
 * The constructor sets it all at once and keeps no reference to the record, so a changed record
 * needs a new row.
 */
namespace OmenYears.Game.Meta.Records;

/// <summary>One past life in the list of records.</summary>
public sealed class GameRecordDisplay : RowLayout
{
    public GameRecordDisplay(GameRecord record) => ShowGameRecordDisplay(record);

    private void ShowGameRecordDisplay(GameRecord record)
    {
        var kind = SoulKind.ShownFor(record.worldLine);
        var cruelty = record.IsCruelWorld ? $"（残酷{record.CruelWorldLevel})" : "";
        this.Gap(16).On(record.IsVictory ? Theme.Medal : Theme.Card).Pad(16, 12);
        // The picture's name is joined from the soul kind's line and the life stage for the age at
        // death; renaming either changes which portrait is looked up.
        Add(Picture($"{kind.Line}_{new CharacterAge(record.DeadAge).ageStage}_CharacterHeadPortrait", 96));
        Add(Column(
            Row(Label($"轮回：{record.ReincarnationTime}", Theme.Heading), Spacer(), IconLabel(kind.Icon, out var SoulGainText)),
            Label($"{record.worldLine}线 目标世界：{record.WorldID}{cruelty}", Theme.Note).Shrinking(),
            Label(record.IsVictory ? "本次轮回成功击败魔王。" : "本次轮回死于" + record.KillBy, Theme.Small).Shrinking(),
            Label(record.IsVictory ? "达成结局:" + record.EnddingName : $"死亡年龄：{record.DeadAge}", Theme.Small).Shrinking())
            .Gap(0).FillWidth());
        // Only the life's own gain: GameResultPanel pays its bonus without adding it to the
        // record.
        SoulGainText.SetText($"+{record.SoulGain}");
    }
}
