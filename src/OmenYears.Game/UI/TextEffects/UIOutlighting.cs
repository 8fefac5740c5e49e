/*
 * Builds a material from the shader, colour and intensity as they stand when Start runs, so set
 * them before that; with no shader the node's material is left alone.
 */
namespace OmenYears.Game.UI.TextEffects;

/// <summary>Makes a text or a picture glow.</summary>
public sealed class UIOutlighting : Component
{
    public Shader? _shader { get; set; } = Shader.Find("UI/Custom/TextOutlighting");
    public Color _color { get; set; } = Color.White;
    public float _intensity { get; set; } = 1;

    protected override void Start()
    {
        if (_shader is null) return;
        Node.Material = new Material(_shader)
        {
            Colors = { ["_OutlightingColor"] = _color },
            Reals = { ["_OutlightingIntensity"] = _intensity },
        };
    }
}
