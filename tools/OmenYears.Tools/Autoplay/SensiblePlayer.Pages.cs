/*
 * Reads event pages, shops for the hero and learns from each visit. While an errand is open,
 * ReadPage taps the untried option with the best expected yield and notes it in the errand;
 * FinishErrand then compares worth and stamina with their values at the start and passes the
 * difference to experience. Shop keeps its own list of goods tried during a visit, and records in
 * shops when to come back.
 */
namespace OmenYears.Tools.Autoplay;

// Stories, activities and shops.
internal sealed partial class SensiblePlayer
{
    private const int MostChoicesInErrand = 6;

    /// <summary>Each shop's lowest price for something wanted, and when it is worth another look.</summary>
    private readonly Dictionary<string, (int Price, int NextVisit)> shops = [];

    private readonly HashSet<Commody> triedGoods = [];
    private Errand? errand;

    /// <summary>One visit to a thing or a person, and how the hero stood before it.</summary>
    private sealed record Errand(string Thing, double Worth, int Stamina)
    {
        public List<string> Choices { get; } = [];
    }

    /// <summary>
    /// The key joins thing and caption, just as FinishErrand writes it, so one used-up option does
    /// not close the others.
    /// </summary>
    private bool IsOpen(string thing, Offer option) => !spent.Contains(thing + option.Caption)
        && option.Stamina <= Stamina && option.Gold <= Hero.Money;

    private bool ReadPage(EventDisplayPanel page)
    {
        if (page.FindAll<BattleCommander>() is [var battle]) return Watch(battle);
        if (page.FindAll<StoreDisplay>() is [var store]) return Shop(store);
        var buttons = hand.Reachable<KxButton>(page).FindAll(button => button.Enclosing<EquipmentGrid>() is null);
        if (buttons.Count == 0) return hand.TapBackground();
        if (errand is null && hand.Tap(page, "推开门")) return true;
        if (errand is null || !buttons.TrueForAll(button => button is EventOptionDisplay)) return hand.TapAny(buttons);

        var offers = buttons.Select(button => (Button: button, Offer: Offer.On(button))).Where(entry => !entry.Offer.IsExit).ToList();
        // Only the first page of an errand is recorded, before any choice has led to a follow-up
        // page.
        if (errand.Choices.Count == 0) experience.See(Seasonal(errand.Thing), offers.Select(entry => entry.Offer));
        var open = offers.FindAll(entry => IsOpen(errand.Thing, entry.Offer) && !errand.Choices.Contains(entry.Offer.Caption));
        if (open.Count == 0 || errand.Choices.Count >= MostChoicesInErrand)
            return hand.Tap(buttons.Find(button => Offer.On(button).IsExit)) || hand.TapAny(buttons);

        var (best, offer) = open.MaxBy(entry => experience.YieldOf(errand.Thing, entry.Offer));
        // A page that offers the same again is a new decision, which is made on the map.
        if (Stamina < errand.Stamina && offer.Stamina > 0 && hand.Tap(buttons.Find(button => Offer.On(button).IsExit))) return true;
        // Noted before the tap, so that the same caption is not picked twice in one errand.
        errand.Choices.Add(offer.Caption);
        return hand.Tap(best);
    }

    private void FinishErrand()
    {
        if (errand is not { Thing: var thing }) return;
        var (gain, cost) = (Appraisal.Of(Game) - errand.Worth, errand.Stamina - Stamina);
        // Each choice made on the way is credited with the gain and cost of the whole visit, since
        // the steps are not measured singly.
        foreach (var choice in errand.Choices) experience.Learn(thing, choice, gain, cost);
        if (errand.Choices is not [var first, ..])
        {
            // Nothing could be chosen, so the thing as a whole is marked, not one option. A visit
            // that cost no stamina marks just its first choice.
            spent.Add(thing);
            experience.SeeNothingNew(Seasonal(thing));
        }
        else if (cost <= 0) spent.Add(thing + first);
        errand = null;
    }

    private bool Shop(StoreDisplay store)
    {
        if (!store.AcceptsInput) return false;
        var wanted = store.FindAll<CommodyDisplay>().Where(cell => !triedGoods.Contains(cell.DisplayCommody!) && Wants(cell.DisplayCommody!)).ToList();
        if (wanted.Where(cell => cell.DisplayCommody!.Price <= Hero.Money).MaxBy(cell => cell.DisplayCommody!.Price) is { } cell)
        {
            // Marked before the tap, so a purchase that does not go through is not tried again and
            // the loop moves on to the next good.
            triedGoods.Add(cell.DisplayCommody!);
            return hand.Tap(cell);
        }
        if (errand != null)
        {
            // With nothing wanted the price is 0 and the next look is 8 turns away instead of 2:
            // on turn 10 that means turn 18, not 12.
            var cheapest = wanted.Select(cell => cell.DisplayCommody!.Price).DefaultIfEmpty().Min();
            shops[errand.Thing] = (cheapest, turn.Number + (wanted.Count > 0 ? 2 : 8));
        }
        triedGoods.Clear();
        return hand.Tap(store.FindAll<KxButton>()[^1]);
    }

    /// <summary>
    /// Goods other than equipment are always wanted. Gear must beat what is worn, and is passed
    /// over while the backpack already holds an improvement of that type.
    /// </summary>
    private bool Wants(Commody good) => good.equipment is not { } item
        || (IsBetter(item) && !Hero.EquipmentBackpack.Exists(own => own.EquipmentType == item.EquipmentType && IsBetter(own)));
}
