/*
 * Hands out treasure from chests, hoards and beaten bosses. A RelicSelectionBox is placed among
 * the options, and it reports through a callback whether something was taken. A chest shows its
 * box after its text, while a hoard must first be won in a fight, after which the view slides back
 * in. In a maze the callback concludes the event; after a map battle it closes the panel and
 * reports the battle as over.
 */
namespace OmenYears.Game.Adventure.Events;

// Chests, hoards and the artifacts of beaten bosses.
public sealed partial class AdventureEventContent
{
    /// <param name="isBossReward">Whether these are the guardian's, rather than a hoard that taking one uses up.</param>
    public void addArtifactSelectionBox(IEnumerable<string> names, bool isBossReward) =>
        AddBox().InitArtifactSelectionBox(names,
            adventruePanel.IsMaze ? taken => getArtifact(taken, isBossReward) : getArtifactAfterMapBattle);

    private void addRelicSelectionBox() => AddBox().InitRelicSelectionBox(getRelic);

    /// <summary>
    /// The box is attached empty and filled by the Init call that follows. Call this only once the
    /// text has been told, because Tell clears the options when it starts.
    /// </summary>
    private RelicSelectionBox AddBox() => new RelicSelectionBox(adventruePanel).With(box => optionAreas.AddChoice(box));

    private void chestEvent(ChestEvent chest) => Tell(chest.Content, Reveal.Fade, addRelicSelectionBox);

    private void getRelic(bool taken) => Conclude(taken ? "你将带走了战利品，离开了此地。" : "你将战利品留在原地，离开了此地。");

    private void greatCollectionEvent(GreatCollectionEvent hoard) =>
        Offer(hoard.Content, Reveal.Quick, Fight("迎战", hoard.EnemyList, won: winGreatCollectionEvent));

    /// <summary>
    /// ComeBack has to run first: it empties the page and brings this view in again, and only then
    /// is the find told.
    /// </summary>
    private void winGreatCollectionEvent() => ComeBack(() =>
        Tell("你战胜了遗迹守卫者，进入了大密藏，在大密藏里，你发现了一件传说中的神器。", Reveal.Fade, () =>
        {
            var artifacts = AdventrueManager.Instance.GetRandomArtifact(Life.gameConst.密藏可选神器Total);
            addArtifactSelectionBox(artifacts.Select(artifact => artifact.RelicName), isBossReward: false);
        }));

    private void getArtifact(bool taken, bool isBossReward)
    {
        // Only an artifact taken from a hoard lowers the area's count. Leaving it, or taking a
        // boss's reward, keeps the count as it is.
        if (taken && !isBossReward) adventruePanel.Area.GreatSecretCollectionCount--;
        Conclude(taken ? "你拿起神器，离开了此地。" : "你将神器留在此地，然后离开了。");
    }

    private void getArtifactAfterMapBattle(bool taken) =>
        Offer(taken ? "你拿起神器，这场危机告一段落了。" : "你将神器留在原地，这场危机告一段落了。", Reveal.Fade, new Option("继续", () =>
        {
            adventruePanel.ClosePanel();
            // Reported as true whether or not the artifact was taken, as the choice comes after
            // the fight.
            Life.EvilCrystalBattleOver(true);
        }));
}
