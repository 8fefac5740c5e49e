namespace OmenYears.Game.Stories.Elements;

/// <summary>A branch of a random switch.</summary>
public sealed class RandomCase
{
    public int Weight;
    public string NextEvent = "";
}
