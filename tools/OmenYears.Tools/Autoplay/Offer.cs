/*
 * Reads an option's caption and prices off its button.
 */
namespace OmenYears.Tools.Autoplay;

/// <summary>An option as its button shows it.</summary>
internal sealed record Offer(string Caption, int Stamina, int Gold)
{
    public bool IsExit => Caption is "离开" or "返回" or "算了" or "继续";

    public static Offer On(KxButton button)
    {
        var texts = button.FindAll<KxText>();
        return new Offer(texts[0].PlainText, Price(Theme.Stamina), Price(Theme.Gold));

        // Prices are told apart by colour, the last match counting; a missing or unreadable one
        // gives 0.
        int Price(Color color) => int.TryParse(texts.Skip(1).LastOrDefault(text => text.Color == color)?.Text, out var price) ? price : 0;
    }
}
