/*
 * Throws a GameFault when the log, the shown texts or the hero's values betray a fault. Hand calls
 * ReadScreen before a tap, while Playthrough calls ReadLog after every act.
 */
namespace OmenYears.Tools.Autoplay;

/// <summary>Looks for the faults that the game does not log as errors.</summary>
internal sealed class Inspector(GameDriver game)
{
    private static readonly string[] MissingResource = ["找不到此资源", "PanelNotFind"];
    private static readonly string[] NotNumbers = ["NaN", "Infinity", "∞"];

    /// <summary>
    /// One bit for each UTF-16 value, set once a character has passed, so its font lookup is not
    /// repeated. Runes beyond that range are looked up every time.
    /// </summary>
    private readonly System.Collections.BitArray drawable = new(char.MaxValue + 1);

    public void ReadLog()
    {
        foreach (var line in game.Log.Lines)
        {
            if (Array.Exists(MissingResource, line.StartsWith)) throw new GameFault($"A resource is missing: {line}");
        }
        // Cleared so that the next call reads only new lines.
        game.Log.Lines.Clear();
    }

    public void ReadScreen()
    {
        foreach (var view in game.Host.Stage.FindAll<TextView>()) Read(view.Text);
        if (game.Host.Stage.SceneName != GameScenes.Life || game.Hero is not { } hero) return;
        // A NaN or infinity in any of the five carries through the sum, so one test covers them
        // all.
        if (!double.IsFinite(hero.health + hero.GetMaxHealth + hero.battleAttack + hero.battleDefence + hero.battleAttackSpeed))
            throw new GameFault($"One of the hero's values is not a number. {game.Describe()}");
    }

    private void Read(string text)
    {
        foreach (var word in NotNumbers)
        {
            if (text.Contains(word)) throw new GameFault($"A shown value is not a number: {text}");
        }
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.IsBmp && drawable[rune.Value]) continue;
            // Spaces and control characters need no glyph.
            if (rune.Value > ' ' && Font.Kai[rune.Value].Id == 0) throw new GameFault($"No font has U+{rune.Value:X4}, in: {text}");
            if (rune.IsBmp) drawable[rune.Value] = true;
        }
    }
}
