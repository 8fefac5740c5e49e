namespace OmenYears.Engine.Drawing;

/// <summary>The effects that the painter knows, by the names that materials ask for.</summary>
public sealed record Shader(string Name)
{
    /// <summary>A halo; its colour is the material's first colour and its strength the first real.</summary>
    public static readonly Shader Glow = new("UI/Custom/TextOutlighting");

    public static Shader? Find(string name) => name == Glow.Name ? Glow : null;
}

/// <summary>A shader with its properties.</summary>
public sealed class Material(Shader shader)
{
    public Shader Shader => shader;
    public OrderedDictionary<string, Color> Colors { get; } = [];
    public OrderedDictionary<string, float> Reals { get; } = [];
}
