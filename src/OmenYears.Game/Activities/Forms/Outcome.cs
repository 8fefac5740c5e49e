namespace OmenYears.Game.Activities.Forms;

/// <summary>What the event panel does once an option has run. A bare text is told alone; a scene carries the panel on.</summary>
internal sealed class Outcome(Action<EventDisplayPanel> show)
{
    public static implicit operator Outcome(string text) => new(panel => panel.ShowIdieEventResult(text));

    public static implicit operator Outcome(Scene scene) =>
        new(panel => panel.ContinueShowIdieEventContent(scene.Text, scene.ToOptions()));

    public void ShowIn(EventDisplayPanel panel) => show(panel);
}
