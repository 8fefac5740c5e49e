/*
 * Empties a node through its own method, and adds children built afresh from a template, which
 * keep their built name when none is given.
 */
namespace OmenYears.Game.UI.KxFramwork;

/// <summary>Fills and empties a node.</summary>
public static class TransformTool
{
    public static void DestroyChildren(Node parent) => parent.DestroyChildren();

    public static Node CreateChild(this Node parent, Template template, string? name = null) =>
        parent.Add(template.Build().With(child => child.Name = name ?? child.Name));
}
