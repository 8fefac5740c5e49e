/*
 * Converts between 2D and 3D vectors, integer pairs and JSON arrays, and holds the rounding, angle
 * and node-position helpers around them. The 3D forms go through To2D, so z is dropped on the way
 * to integers or JSON and comes back as 0. Angles are passed in degrees and turned into radians
 * just before the matrix or quaternion is made.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace OmenYears.Game.Core.Utilities;

// Vectors, angles and rounding.
public static partial class Expand
{
    public static Vector2 To2D(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 To3D(this Vector2 vector) => new(vector, 0);

    public static Vector3 To3D(this (int X, int Y) vector) => new(vector.X, vector.Y, 0);

    public static (int X, int Y) ToInt(this Vector2 vector) => (Round(vector.X), Round(vector.Y));

    public static (int X, int Y) ToInt(this Vector3 vector) => vector.To2D().ToInt();

    public static JsonArray ToJsonData(this (int X, int Y) vector) => new(vector.X, vector.Y);

    public static JsonArray ToJson(this Vector2 vector) => new(vector.X, vector.Y);

    public static JsonArray ToJson(this Vector3 vector) => vector.To2D().ToJson();

    /// <summary>
    /// Needs three or more elements and looks at the kind of the first.
    /// </summary>
    public static bool IsVector(this JsonNode? json) =>
        json is JsonArray { Count: >= 3 } && json[0]?.GetValueKind() == JsonValueKind.Number;

    public static float ToFloat(this JsonNode? json) => json?.GetValueKind() == JsonValueKind.Number ? (float)json.ToDouble() : 0;

    /// <summary>
    /// Both elements must exist, since indexing past the end of the array throws; a null element
    /// reads as 0.
    /// </summary>
    public static Vector2 ToVector2(this JsonNode json) => new(json[0].ToFloat(), json[1].ToFloat());

    public static Vector2 ToVector(this JsonNode json) => json.ToVector2();

    /// <summary>
    /// An array of two is accepted: the missing third element is taken as null and so becomes 0.
    /// </summary>
    public static Vector3 ToVector3(this JsonNode json) => new(json.ToVector2(), json.AsArray().ElementAtOrDefault(2).ToFloat());

    /// <summary>
    /// Fractions are cut towards zero here, so 1.9 gives 1, whereas ToInt on a vector rounds it to
    /// 2.
    /// </summary>
    public static (int X, int Y) ToVector2Int(this JsonNode json) => (json[0].ToInt(), json[1].ToInt());

    /// <summary>Reads a text such as "(1.5,2)".</summary>
    public static Vector2 ToVec2(this string text) => new([.. text.Trim('(', ')').Split(',').Select(float.Parse)]);

    /// <summary>
    /// Goes down for negatives too: -1.5 gives -2, where a plain cast would give -1.
    /// </summary>
    public static int GetFloor(float value) => (int)MathF.Floor(value);

    public static int GetCeil(float value) => (int)MathF.Ceiling(value);

    /// <summary>
    /// Halves go away from zero, 2.5 to 3 and -2.5 to -3; the default rounding would give the even
    /// 2 and -2.
    /// </summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.AwayFromZero);

    public static float GetAbs(float value) => Math.Abs(value);

    public static bool IsInt(float value) => Math.Abs(value - (int)value) < 0.00001f;

    public static float Angle2PiAngle(float degrees) => float.DegreesToRadians(degrees);

    public static float PiAngle2Angle(float radians) => float.RadiansToDegrees(radians);

    /// <summary>Turns clockwise.</summary>
    public static Vector2 RotateAngle(this Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(-Angle2PiAngle(degrees)));

    /// <summary>
    /// The axis may have any length but zero: it is normalised first because the quaternion is only
    /// a pure rotation for a unit axis.
    /// </summary>
    public static Vector3 VectorRotate(this Vector3 vector, Vector3 axis, float degrees) =>
        Vector3.Transform(vector, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), Angle2PiAngle(degrees)));

    public static bool IsDistanceLess(this Vector2 from, Vector2 to, float distance) => Vector2.Distance(from, to) < distance;

    /// <summary>A world point along a node's own axes.</summary>
    public static Vector2 GetRelativePosition(this Node origin, Vector2 point) =>
        (point - origin.WorldPosition).RotateAngle(origin.Rotation);

    public static Vector2 GetSpriteRenderCenter(this ImageView image) => image.WorldPosition;

    /// <summary>
    /// The plain average of the positions of the images found, whatever their size; with none, the
    /// root's own position stands in and the division by zero is avoided.
    /// </summary>
    public static Vector2 GetObjectCenter(this Node root) => root.FindAll<ImageView>() is { Count: > 0 } images
        ? images.Aggregate(Vector2.Zero, (sum, image) => sum + image.GetSpriteRenderCenter()) / images.Count
        : root.WorldPosition;

    /// <summary>Whether a bit mask of layers holds a layer.</summary>
    public static bool Incloud(int mask, int layer) => (mask & 1 << layer) != 0;
}
