namespace OmenYears.Game.Activities.Forms;

/// <summary>How a visit finds someone, what the hero can do there, and what is left to see once that is done.</summary>
internal sealed record Meeting(string Text, Choice Choice, string Closing);
