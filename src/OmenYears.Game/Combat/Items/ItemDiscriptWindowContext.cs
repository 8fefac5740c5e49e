/*
 * Carries what ItemDiscriptWindow needs to describe one thing. Each constructor fills either
 * equipment or relic and leaves the other null, and the window reads the field that displayType
 * names, so the caller must pass a matching type.
 */
namespace OmenYears.Game.Combat.Items;

public enum ItemDiscriptDisplayType { Equipments, Item, Relic }

/// <summary>The thing to describe, the world position of its cell, and the window's button if it has one.</summary>
public sealed class ItemDiscriptWindowContext : BaseContext
{
    public readonly ItemDiscriptDisplayType displayType;
    public readonly Equipment? equipment;
    public readonly Relic? relic;
    public readonly Vector2 Position;
    /// <summary>
    /// Null hides the window's button, whatever the caption.
    /// </summary>
    public readonly KxFramworkEvent? BtnEvent;
    public readonly string BtnString;

    public ItemDiscriptWindowContext(
        ItemDiscriptDisplayType type, Equipment? item, float x, float y, KxFramworkEvent? onButton = null, string caption = "") =>
        (displayType, equipment, Position, BtnEvent, BtnString) = (type, item, new Vector2(x, y), onButton, caption);

    /// <summary>
    /// Here the parameter hides the field of the same name, hence this.relic.
    /// </summary>
    public ItemDiscriptWindowContext(
        ItemDiscriptDisplayType type, Relic? relic, float x, float y, KxFramworkEvent? onButton = null, string caption = "") =>
        (displayType, this.relic, Position, BtnEvent, BtnString) = (type, relic, new Vector2(x, y), onButton, caption);
}
