using System.Diagnostics.CodeAnalysis;

namespace OmenYears.Game.UI.Resources;

/// <summary>A named way to build a screen or a widget.</summary>
public sealed record Template(string Name, Func<Node> Build)
{
    /// <summary>What the name of every screen's template ends in.</summary>
    public const string PanelLabel = "_Panel";

    /// <summary>Every class marked with <see cref="PanelAttribute"/> or <see cref="TemplateAttribute"/>.</summary>
    internal static IReadOnlyList<Template> Declared { get; } = Declare();

    /// <summary>Calls a constructor and lets what it throws through unwrapped.</summary>
    internal static object Construct([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] Type type, params object[] arguments) =>
        type.GetConstructor(Type.GetTypeArray(arguments))?.Invoke(
            System.Reflection.BindingFlags.DoNotWrapExceptions, null, arguments, null)
        ?? throw new MissingMethodException(type.Name, "constructor");

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "A trimmed build keeps this assembly whole.")]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "A trimmed build keeps this assembly whole.")]
    private static List<Template> Declare() =>
    [
        .. from type in typeof(Template).Assembly.GetTypes()
           where type.IsSubclassOf(typeof(Node))
           let name = KxPanel.NameOf(type) is { } panel ? panel + PanelLabel : TemplateAttribute.NameOf(type)
           where name != null
           select new Template(name, () => (Node)Construct(type)),
    ];
}

/// <summary>Lists a widget class in the resource index under a name.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TemplateAttribute(string name) : Attribute
{
    public string Name => name;

    internal static string? NameOf(Type widget) =>
        (GetCustomAttribute(widget, typeof(TemplateAttribute)) as TemplateAttribute)?.Name;
}
