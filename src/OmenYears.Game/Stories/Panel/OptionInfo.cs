namespace OmenYears.Game.Stories.Panel;

/// <summary>One option of an event. Its labels only display: paying and refusing are the action's business.</summary>
public sealed class OptionInfo(string optionName, KxFramworkEvent clickEvent)
{
    /// <summary>The caption; it may end in an icon's name in square brackets.</summary>
    public string OptionName = optionName;

    public bool hasPropertyRequire;

    /// <summary>An icon key and a label, such as "勇猛:8".</summary>
    public string PropertyRequire = "";

    public bool hasConsumRequire;

    /// <summary>A resource and an amount, such as "体力:15".</summary>
    public string ConsumRequire = "";

    public KxFramworkEvent ClickEvent = clickEvent;

    public OptionInfo AddConsumRequire(string label)
    {
        (hasConsumRequire, ConsumRequire) = (true, label);
        return this;
    }

    public OptionInfo AddPropertyRequire(string label)
    {
        (hasPropertyRequire, PropertyRequire) = (true, label);
        return this;
    }
}
