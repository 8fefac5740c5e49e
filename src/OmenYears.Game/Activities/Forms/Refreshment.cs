namespace OmenYears.Game.Activities.Forms;

/// <summary>Something to order in a tavern: one of each a turn, wherever it is served.</summary>
internal sealed record Refreshment(string Caption, string Key, int Gold, string Refusal)
{
    public static readonly Refreshment Juice = new("来杯果汁", "喝了果汁", 20, "你刚喝了一杯果汁，现在暂时喝不下了。");
    public static readonly Refreshment Wine = new("喝一杯", "喝了酒", 25, "你刚喝了一杯，再喝可就要醉了。");
    public static readonly Refreshment Meal = new("吃饭", "吃了饭", 150, "你才吃完饭，肚子已经很饱了。");

    /// <summary>An order whose refusal ends the visit.</summary>
    public Choice Order(Func<Outcome> serve) => Priced().PerTurn(1, Refusal).Then(serve);

    /// <summary>An order after which, served or refused, the menu is offered again.</summary>
    public Choice OrderFrom(Func<Choice[]> menu, Func<string> serve) =>
        Priced().PerTurn(1, () => new Scene(Refusal, menu())).Then(() => new Scene(serve(), menu()));

    private Choice Priced() => new Choice(Caption, new Price(Gold, IsGold: true)).Counts(Key);
}
