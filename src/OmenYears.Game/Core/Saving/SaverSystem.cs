using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace OmenYears.Game.Core.Saving;

/// <summary>
/// The text of a save document, in the store and in older builds' files: a JSON object whose members each hold the
/// string literal of a record's JSON text. A document with no records is the empty text.
/// </summary>
public static class SaverSystem
{
    private const int KeyBytes = 16;

    public static string key => GameSettings.Current.LegacySaveKey;

    public static void SaveAllObjectInStore(string name, OrderedDictionary<string, string> records) =>
        Prefs.SetString(name, Write(records));

    /// <exception cref="JsonException">What is stored is not a document.</exception>
    public static OrderedDictionary<string, string> LoadAllObjectInStore(string name)
    {
        var text = GameHost.Current.Preferences[name] as string ?? throw new JsonException($"{name} is not a text.");
        Log.Trace($"saver:{text}");
        return text == "" ? [] : Parse(text);
    }

    public static OrderedDictionary<string, string> LoadAllObject(string file) => Parse(ReadText(file));

    public static OrderedDictionary<string, string> LoadAllObjectSecret(string file) => Parse(AESDecrypt(ReadText(file), key));

    public static void SaveAllObject(string file, OrderedDictionary<string, string> records) =>
        WriteFile(file, AESEncrypt(Write(records), key));

    public static string ReadText(string file) => File.ReadAllText(file);

    public static JsonNode? ReadJsonData(string file) => JsonNode.Parse(ReadText(file));

    public static void WriteFile(string file, string text) => File.WriteAllText(file, text);

    public static bool HasKey(string file, string member) => ReadJsonData(file) is JsonObject json && json.ContainsKey(member);

    public static T LoadObject<T>(string file, string member) => RecordJson.Read<T>(Members(file)[member]);

    public static void SaveObject<T>(string file, string member, T value)
    {
        var members = File.Exists(file) ? Members(file) : [];
        members[member] = RecordJson.Write(value);
        WriteFile(file, RecordJson.Write(members));
    }

    public static string AESDecrypt(string data, string key)
    {
        using var aes = Cipher(key);
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(data), PaddingMode.PKCS7));
    }

    public static string AESEncrypt(string text, string key)
    {
        using var aes = Cipher(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    private static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key.PadRight(KeyBytes))[..KeyBytes];
        return aes;
    }

    private static OrderedDictionary<string, string> Members(string file) =>
        RecordJson.Read<OrderedDictionary<string, string>>(ReadText(file));

    /// <summary>Measured first and then written in place, so that a large document is copied once.</summary>
    public static string Write(OrderedDictionary<string, string> records)
    {
        if (records.Count == 0) return "";
        // The braces, a colon for each member, and a comma between two.
        var length = 2 * records.Count + 1;
        foreach (var (name, record) in records) length += RecordJson.LiteralLength(name) + ValueLength(record);
        return string.Create(length, records, static (json, records) =>
        {
            var at = 0;
            json[at++] = '{';
            foreach (var (name, record) in records)
            {
                if (at > 1) json[at++] = ',';
                at += RecordJson.WriteLiteral(name, json[at..]);
                json[at++] = ':';
                // A missing record is written as the serializer writes null, and so read back as null.
                at += record is null
                    ? RecordJson.WriteLiteral("null", json[at..])
                    : RecordJson.WriteLiteral(record, json[at..], twice: true);
            }
            json[at] = '}';
        });

        static int ValueLength(string? record) =>
            record is null ? RecordJson.LiteralLength("null") : RecordJson.LiteralLength(record, twice: true);
    }

    internal static OrderedDictionary<string, string> Parse(string text) =>
        Map(RecordJson.Read<OrderedDictionary<string, string>>(text), literal => RecordJson.Read<string>(literal ?? "null"));

    private static OrderedDictionary<string, string> Map(
        OrderedDictionary<string, string> members, Func<string, string> convert) =>
        new(members.Select(member => KeyValuePair.Create(member.Key, convert(member.Value))));
}
