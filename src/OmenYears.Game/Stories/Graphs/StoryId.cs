using System.Buffers.Binary;
using System.Text;

namespace OmenYears.Game.Stories.Graphs;

/// <summary>Element ids. Saves and seen counters store them, so they depend on names alone, never on text or order.</summary>
public static class StoryId
{
    public const int Length = 12;
    public const string Digits = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>The id of a step, from "namespace/line key/label".</summary>
    public static string Of(string path) =>
        string.Create(Length, BinaryPrimitives.ReadUInt64BigEndian(Sha256.HashData(Encoding.UTF8.GetBytes(path))), (id, hash) =>
        {
            for (var place = Length - 1; place >= 0; place--, hash /= 36) id[place] = Digits[(int)(hash % 36)];
        });
}
