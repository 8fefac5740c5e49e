namespace OmenYears.Game.Combat.Sheet;

/// <summary>Keeps the core attributes of the top bar up to date.</summary>
public sealed class PropertyArea(params IEnumerable<Node> content) : Node(content)
{
    public List<CorePropertyLabel> corePropertyLabels { get; private set; } = [];

    protected override void Start() => corePropertyLabels = FindAll<CorePropertyLabel>();

    protected override void Update() => corePropertyLabels.ForEach(static label => label.UpdateDisplay());
}
