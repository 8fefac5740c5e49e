/*
 * Lists the sprites that recipe files define, and composes each one's SVG when its delegate is
 * called. Read is called for each file, then DoneReading, after which Read throws and the table of
 * recipes is held only weakly. Compose fetches that table through AllRecipes, merges a recipe with
 * what it inherits in Resolve, and turns its layers into markup in Layers, where Paint replaces
 * the palette slots with colours.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Palette = System.Collections.Immutable.ImmutableDictionary<string, string>;
using Recipes = System.Collections.Generic.Dictionary<string, (OmenYears.Engine.Assets.ContentNode Own, OmenYears.Engine.Assets.ContentNode? Defaults)>;

namespace OmenYears.Engine.Assets;

/// <summary>Turns recipes (shared parts, a palette, props) into SVG. docs/content.md describes the format.</summary>
internal sealed partial class RecipeComposer(AssetLibrary library)
{
    public const string PartsFolder = "art/parts/";

    private const string Outline = """stroke="#2b2320" stroke-width="4" stroke-linejoin="round" stroke-linecap="round" """;
    /// <summary>
    /// The feet stand this far down the view: with a view of 200 by 300 the poses pivot on (100,
    /// 276).
    /// </summary>
    private const float GroundLine = 0.92f;

    private static readonly Color Shade = Color.Hex("#1a1226"), Light = Color.Hex("#fffaf0");

    /// <summary>
    /// Kept in reading order for AllRecipes to read again, and also the lock that guards the change
    /// from reading to composing.
    /// </summary>
    private readonly List<string> files = [];
    // The recipes by name while the catalogue reads them. A sprite is read from its recording, and composed only where
    // that is missing or cannot be read, so afterwards they are read again for as long as they are being composed from.
    private Recipes? reading = [];
    private readonly WeakReference<Recipes> composing = new(null!);
    private readonly ConcurrentDictionary<string, Dictionary<string, string>> partFiles = new();

    private sealed record Recipe(ContentNode? View, Palette Palette, IEnumerable<ContentNode> Layers);

    /// <summary>
    /// Facing sees only the files read so far. A model named by "like" must therefore be in this
    /// file, in any order, or in an earlier one; otherwise the facing comes from this file's
    /// defaults.
    /// </summary>
    public List<Sprite> Read(string file)
    {
        var recipes = reading ?? throw new InvalidOperationException("The recipes have all been read.");
        files.Add(file);
        var document = Table(file, recipes);
        var defaults = document.Optional("defaults");

        var sprites = new List<Sprite>();
        foreach (var (name, recipe) in document["sprites"].Entries)
        {
            recipe.Allow("like", "view", "poses", "palette", "layers", "also");
            foreach (var alias in recipe.List("also").Select(other => other.Text).Prepend(name))
            {
                // No facing, or 0, gives one sprite under the bare name. Facing right (1) gives
                // three, with an attack of translate(-12 0) skewX(-8); facing left (-1) turns both
                // signs.
                if (Facing(recipes, recipe, defaults) is not ({ } facing and not 0))
                {
                    Add(alias, "");
                    continue;
                }
                Add(alias + "_Normal", "");
                // A leaning figure is shifted back and narrowed, to stay inside its view.
                Add(alias + "_Attack", $"translate({-12 * facing} 0) skewX({-8 * facing}) scale(.95 1)");
                Add(alias + "_GetHurt", $"translate({10 * facing} 0) skewX({7 * facing}) scale(.95 .93)");
            }

            // The drawing is composed by the recipe's own name, even for an alias, because the
            // table has no entry for aliases.
            void Add(string spriteName, string pose) =>
                sprites.Add(new Sprite(spriteName, file, () => Compose(file, name, pose),
                    SpriteCatalog.RecordingOf(library, file, spriteName)));
        }
        return sprites;
    }

    /// <summary>Lets go of the recipes once the catalogue has read them all.</summary>
    public void DoneReading()
    {
        lock (files)
        {
            // The weak reference takes the table before the strong one is dropped, so a composer
            // that follows soon may still find it.
            if (reading != null) composing.SetTarget(reading);
            reading = null;
        }
    }

    /// <summary>Adds the recipes of a file to the table, and gives the file.</summary>
    private ContentNode Table(string file, Recipes recipes)
    {
        var document = library.ReadYaml(file);
        var defaults = document.Optional("defaults");
        foreach (var (name, recipe) in document["sprites"].Entries) recipes[name] = (recipe, defaults);
        return document;
    }

    /// <summary>Every recipe by name, read again if they have been let go.</summary>
    private Recipes AllRecipes()
    {
        lock (files)
        {
            if (reading != null) return reading;
            if (composing.TryGetTarget(out var recipes)) return recipes;
            recipes = [];
            // The same order as at first, since a name that occurs in two files belongs to the
            // later one.
            foreach (var file in files) Table(file, recipes);
            composing.SetTarget(recipes);
            return recipes;
        }
    }

    /// <summary>
    /// The recipe's own "poses" wins, then the model's answer, even if that is null, and the file's
    /// defaults count only where no model is found.
    /// </summary>
    private static int? Facing(Recipes recipes, ContentNode recipe, ContentNode? defaults)
    {
        if (recipe.Optional("poses") is { } own) return own.Text switch { "left" => -1, "right" => 1, _ => 0 };
        if (recipe.Optional("like") is { } like && recipes.TryGetValue(like.Text, out var model))
        {
            return Facing(recipes, model.Own, model.Defaults);
        }
        return defaults is null ? null : Facing(recipes, defaults, null);
    }

    private string Compose(string file, string name, string pose)
    {
        var recipes = AllRecipes();
        if (!recipes.TryGetValue(name, out var found)) throw new ContentException("content/" + file, 1, $"no recipe '{name}'");
        var (place, recipe) = (found.Own, Resolve(recipes, found.Own, name));
        var (x, y, width, height) = recipe.View?.Items.Select(number => number.Float).ToArray() switch
        {
            [var w, var h] => (0f, 0f, w, h),
            [var left, var top, var w, var h] => (left, top, w, h),
            _ => throw place.Fault("view is [width, height] or [x, y, width, height]"),
        };
        // Transforms apply from right to left: the foot moves to the origin, the pose is applied
        // there, and the foot moves back. Skew and scale thus leave the feet in place.
        var (footX, footY) = (x + width / 2, y + height * GroundLine);
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="{x} {y} {width} {height}">
            <g {Outline} transform="translate({footX} {footY}) {pose} translate({-footX} {-footY})">
            {Layers(recipes, recipe, Palette.Empty)}
            </g></svg>
            """;
    }

    /// <summary>
    /// A recipe with "like" takes the defaults of its model's file through the model, and not those
    /// of its own file. The place is where a missing name is reported.
    /// </summary>
    private static Recipe Resolve(Recipes recipes, ContentNode place, string name)
    {
        if (!recipes.TryGetValue(name, out var found)) throw place.Fault($"no recipe '{name}'");
        var basis = new Recipe(null, Palette.Empty, []);
        if (found.Own.Optional("like") is { } like) basis = Resolve(recipes, like, like.Text);
        else if (found.Defaults != null) basis = Extend(basis, found.Defaults);
        return Extend(basis, found.Own);
    }

    /// <summary>
    /// The newer view replaces the older, palettes merge slot by slot, and layers add up: a basis
    /// with layers a and b extended by c draws a, b, c, with c on top.
    /// </summary>
    private static Recipe Extend(Recipe basis, ContentNode recipe) => new(
        recipe.Optional("view") ?? basis.View,
        basis.Palette.SetItems(PaletteOf(recipe)),
        basis.Layers.Concat(recipe.List("layers")));

    private static Palette PaletteOf(ContentNode owner) =>
        Palette.Empty.SetItems(
            owner.Optional("palette")?.Entries.Select(slot => KeyValuePair.Create(slot.Key, slot.Value.Text)) ?? []);

    /// <summary>
    /// The recolouring is laid over the recipe's palette, so a layer that places a sprite can
    /// change some of its slots.
    /// </summary>
    private string Layers(Recipes recipes, Recipe recipe, Palette recolouring) =>
        string.Concat(recipe.Layers.Select(layer => Layer(recipes, layer, recipe.Palette.SetItems(recolouring))));

    private string Layer(Recipes recipes, ContentNode layer, Palette palette)
    {
        // A bare text is SVG markup if it starts with "<", and otherwise the name of a part.
        if (layer.IsText) return Paint(layer, layer.Text.TrimStart().StartsWith('<') ? layer.Text : Part(layer), palette);

        layer.Allow("svg", "part", "sprite", "at", "rotate", "scale", "flip", "opacity", "palette");
        var own = PaletteOf(layer);
        // A nested sprite is painted from its own recipe's palette and this layer's, not from the
        // palette of the recipe around it; markup and parts do get that one.
        var body = layer.Optional("sprite") is { } sprite
            ? Layers(recipes, Resolve(recipes, sprite, sprite.Text), own)
            : Paint(layer, layer.Optional("svg")?.Text ?? Part(layer["part"]), palette.SetItems(own));
        var at = layer.Optional("at")?.Vector ?? default;
        var scale = layer.Optional("scale")?.Float ?? 1;
        // Applied from right to left: scaled and mirrored about the layer's origin, then turned,
        // then moved. A flip at scale 0.5 gives scale(-0.5 0.5).
        var placing = $"translate({at.X} {at.Y}) rotate({layer.Optional("rotate")?.Float ?? 0}) " +
            $"scale({(layer.Optional("flip")?.Bool == true ? -scale : scale)} {scale})";
        return $"""<g transform="{placing}" opacity="{layer.Optional("opacity")?.Float ?? 1}">{body}</g>""";
    }

    private string Part(ContentNode name)
    {
        // The name must be exactly "file/id": "body/head" is the element with id "head" in
        // art/parts/body.svg.
        if (name.Text.Split('/') is [var file, var id] && partFiles.GetOrAdd(file, ReadParts).TryGetValue(id, out var part))
        {
            return part;
        }
        throw name.Fault($"no part '{name.Text}'");
    }

    private Dictionary<string, string> ReadParts(string name)
    {
        var file = $"{PartsFolder}{name}.svg";
        // The empty table is cached too, and makes Part report the fault at the recipe's line.
        if (!library.Has(file)) return [];
        return XElement.Parse(library.ReadText(file)).Elements()
            .Where(group => group.Attribute("id") != null)
            .ToDictionary(group => group.Attribute("id")!.Value, group =>
            {
                // A part may be used twice in one picture, and ids must not repeat.
                group.SetAttributeValue("id", null);
                return group.ToString(SaveOptions.DisableFormatting);
            });
    }

    private static string Paint(ContentNode place, string svg, Palette palette) => Slot().Replace(svg, match =>
    {
        var (slot, tone) = (match.Groups["slot"].Value, match.Groups["tone"].Value);
        // An entry for the exact tone, such as "skin-shade", comes before one derived from "skin".
        // A slot without a tone ends here if the palette has it, so only toned ones go on to be
        // mixed.
        if (palette.TryGetValue(slot + tone, out var colour)) return colour;
        if (!palette.TryGetValue(slot, out colour)) throw place.Fault($"the palette has no '{slot}'");
        // A value that does not parse as a colour can't be mixed, and stands unchanged for both
        // tones.
        if (!Color.TryParse(colour, out var plain)) return colour;
        return "#" + (tone == "-shade" ? plain.Mix(Shade, 0.26f) : plain.Mix(Light, 0.38f)).ToHex();
    });

    /// <summary>
    /// The slot matches lazily to leave a tone to its own group: var(--skin-shade) is slot "skin"
    /// with tone "-shade", while var(--skin-dark) is slot "skin-dark" with none.
    /// </summary>
    [GeneratedRegex(@"var\(--(?<slot>[\w-]+?)(?<tone>-shade|-light)?\)")]
    private static partial Regex Slot();
}
