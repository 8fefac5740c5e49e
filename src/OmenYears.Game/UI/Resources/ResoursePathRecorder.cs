namespace OmenYears.Game.UI.Resources;

public enum ResourseType { Template, Sprite, TextAsset }

/// <summary>One entry of the resource index.</summary>
public sealed record ResoursePathRecorder(string resourcePath, string docPath, string resourseName, ResourseType resourseType)
{
    public const string TemplateExtension = "template";

    /// <summary>Reads a line such as "Assets/Resources/tables/RelicSettingJS.json"; one with no extension is no entry.</summary>
    public static ResoursePathRecorder? Parse(string line)
    {
        if (line.Split('.') is not [var path, var extension, ..]) return null;
        var kind = extension.TrimEnd() switch
        {
            TemplateExtension => ResourseType.Template,
            "png" or "svg" => ResourseType.Sprite,
            _ => ResourseType.TextAsset,
        };
        return new(Path.ToResoursePath(path).TrimEnd(), line.TrimEnd(), path[(path.LastIndexOf('/') + 1)..], kind);
    }
}
