/*
 * Sweeps the activities of one world line at several ages. The test gathers names from the map's
 * places and from where characters of the hero's world appear, keeps those that EventManager
 * finds, and hands each to an ActivitySweep, which checks the pages. The nested classes only
 * supply the world line.
 */
namespace OmenYears.Tests.Activities;

/// <summary>Each world has a class of its own, so that the three run side by side.</summary>
public abstract class EveryActivityTests(WorldLine line)
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(12)]
    [InlineData(16)]
    public void Every_option_can_be_taken_rich_or_penniless_and_the_panel_left(int age)
    {
        using var game = TestGame.AtAge(age, line);
        var places = game.Map.currentGameActiveRegion.SelectMany(region => region.mapAreas).SelectMany(area => area.mapAreaStats)
            .SelectMany(state => state.mapObjects).Select(place => place.Effect);
        var visits = game.People.characters.Where(person => person.BelongWorld == game.Hero.Profession)
            .SelectMany(person => person.characterAppearRegions).Select(place => place.AreaActivityName);
        // Union drops repeated names, so an activity that is both a place and a visit is swept
        // once.
        var activities = places.Union(visits).Where(name => EventManager.FindMapActivity(name) != null).ToList();

        // With an empty list the loop below would pass without having tested anything.
        Assert.NotEmpty(activities);
        foreach (var activity in activities) new ActivitySweep(game, activity).Run();
    }

    public sealed class Farmer() : EveryActivityTests(WorldLine.农民);

    public sealed class Hunter() : EveryActivityTests(WorldLine.猎人);

    public sealed class Noble() : EveryActivityTests(WorldLine.贵族);
}
