namespace OmenYears.Game.UI.Lists;

internal static class ListItems
{
    /// <summary>Adds an item at full size, in the place that the list gives it.</summary>
    public static T Enlist<T>(this LayoutGroup list, T item) where T : Node
    {
        (item.Scale, item.Offset) = (Vector2.One, Vector2.Zero);
        return list.Add(item);
    }
}
