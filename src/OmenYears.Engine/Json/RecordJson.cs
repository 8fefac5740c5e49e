using System.Buffers;
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace OmenYears.Engine.Json;

/// <summary>
/// Plain records to JSON and back, in the form that saves have: public properties, then public fields, in pure ASCII,
/// with reals that always look like reals. Reading keeps a member's constructor value when the text lacks it, or has
/// null where the member cannot be null.
/// </summary>
[UnconditionalSuppressMessage("Trimming", "IL2026",
    Justification = "The records are the game's own, whose assemblies a trimmed build keeps whole.")]
public static class RecordJson
{
    // A pair's escape, and room for escaping it again.
    private const int EscapedLength = 24;

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new RealConverter<double>(), new RealConverter<float>() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { Shape } },
    };

    private static readonly JsonSerializerOptions StrictOptions = new(Options)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { Shape, RefuseHoles } },
    };

    // Each thread that writes keeps its buffer, the size of the largest record it has written.
    [ThreadStatic] private static Utf8JsonWriter? writer;
    [ThreadStatic] private static ArrayBufferWriter<byte>? written;

    public static string Write<T>(T record)
    {
        written ??= new ArrayBufferWriter<byte>();
        written.ResetWrittenCount();
        if (writer is null)
        {
            writer = new Utf8JsonWriter(written, new JsonWriterOptions { Encoder = Options.Encoder, SkipValidation = true });
        }
        else
        {
            writer.Reset(written);
        }
        JsonSerializer.Serialize(writer, record, Options);
        writer.Flush();
        return ToAscii(written.WrittenSpan);
    }

    /// <exception cref="JsonException">The text is not JSON, or not of this shape.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("It is null.");

    /// <summary>Reads a record that must be whole: no null in place of a part or an entry, and no unknown enumeration value.</summary>
    /// <exception cref="JsonException">The text is not JSON, not of this shape, or not whole.</exception>
    public static T ReadStrictly<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, StrictOptions) ?? throw new JsonException("It is null.");

    /// <summary>
    /// The length of a text as a string literal in the form that <see cref="Write"/> gives it. Twice, it is the literal
    /// of that literal.
    /// </summary>
    public static int LiteralLength(ReadOnlySpan<char> text, bool twice = false)
    {
        // A record's text is printable ASCII, in which only quotes and backslashes take a backslash, or three, before them.
        if (QuotesAndBackslashes(text) is var escaped and >= 0) return text.Length + (twice ? 6 + 3 * escaped : 2 + escaped);
        return Literal(text, [], twice, measure: true);
    }

    /// <summary>
    /// Writes a text as a string literal in the form that <see cref="Write"/> gives it, or twice, as the literal of that
    /// literal, without the copy in between: a serializer would borrow buffers six times the text's length for that.
    /// </summary>
    /// <returns>The characters written.</returns>
    public static int WriteLiteral(ReadOnlySpan<char> text, Span<char> into, bool twice = false) =>
        Literal(text, into, twice, measure: false);

    // Compiled once and fully: a save's loop must not run through the slower stages that tiered compilation passes.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Literal(ReadOnlySpan<char> text, Span<char> into, bool twice, bool measure)
    {
        var length = Put(twice ? "\"\\\"" : "\"", into, 0, measure);
        Span<char> escaped = stackalloc char[EscapedLength];
        for (var i = 0; i < text.Length; i++)
        {
            // What needs no escape, in one or in two literals alike, is copied a run at a time.
            var end = i + PlainRun(text[i..]);
            length = Put(text[i..end], into, length, measure);
            if ((i = end) == text.Length) break;
            if (text[i] is '"' or '\\')
            {
                // The escapes of a record's own text, far the commonest: a backslash before it, or three.
                length = Put(twice ? "\\\\\\" : "\\", into, length, measure);
                length = Put(text.Slice(i, 1), into, length, measure);
                continue;
            }
            var sequence = Escape(text, ref i, escaped);
            if (twice)
            {
                // The escape holds no character but these two that needs escaping again.
                var again = 0;
                for (var at = 0; at < sequence; at++) again += escaped[at] is '"' or '\\' ? 1 : 0;
                for (int from = sequence - 1, to = sequence + again - 1; from >= 0; from--)
                {
                    escaped[to--] = escaped[from];
                    if (escaped[from] is '"' or '\\') escaped[to--] = '\\';
                }
                sequence += again;
            }
            length = Put(escaped[..sequence], into, length, measure);
        }
        return Put(twice ? "\\\"\"" : "\"", into, length, measure);

        static int Put(ReadOnlySpan<char> part, Span<char> into, int at, bool measure)
        {
            if (!measure) part.CopyTo(into[at..]);
            return at + part.Length;
        }
    }

    /// <summary>Writes the escape of the character at the index, or of the pair that starts there, and moves past it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Escape(ReadOnlySpan<char> text, ref int index, Span<char> escaped)
    {
        var character = text[index];
        switch (character)
        {
            case '"' or '\\':
                escaped[0] = '\\';
                escaped[1] = character;
                return 2;
            case >= ' ' and <= '~':
                escaped[0] = character;
                return 1;
        }
        if (ShortEscape(character) is { } letter)
        {
            escaped[0] = '\\';
            escaped[1] = letter;
            return 2;
        }
        if (char.IsHighSurrogate(character) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]))
        {
            Hex(character, escaped);
            Hex(text[++index], escaped[6..]);
            return 12;
        }
        // As the serializer does, a half of a pair that stands alone becomes the replacement character.
        Hex(char.IsSurrogate(character) ? '\uFFFD' : character, escaped);
        return 6;

        static char? ShortEscape(char control) =>
            control switch { '\b' => 'b', '\t' => 't', '\n' => 'n', '\f' => 'f', '\r' => 'r', _ => null };
    }

    /// <summary>Writes a unit's escape: a backslash, a u and four digits in capital hexadecimal.</summary>
    private static void Hex(char unit, Span<char> into)
    {
        // By hand: the number formatter parses its format anew for each of the thousands of escapes in a save.
        const string Digits = "0123456789ABCDEF";
        into[0] = '\\';
        into[1] = 'u';
        for (var digit = 0; digit < 4; digit++) into[2 + digit] = Digits[(unit >> (12 - 4 * digit)) & 0xF];
    }

    // The two searches below step a vector at a time in code of their own: the library's vectorised searches start out
    // unoptimised and stay so for many saves, since the compiler does not prepare them ahead of time for these types.

    /// <summary>How long the run at the start of a text is that stands for itself in a literal, once or twice.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int PlainRun(ReadOnlySpan<char> text)
    {
        var units = MemoryMarshal.Cast<char, ushort>(text);
        var run = 0;
        for (; run + Vector128<ushort>.Count <= units.Length; run += Vector128<ushort>.Count)
        {
            var some = Vector128.Create(units[run..]);
            var stops = Vector128.GreaterThan(some - Vector128.Create((ushort)' '), Vector128.Create((ushort)('~' - ' ')))
                | Vector128.Equals(some, Vector128.Create((ushort)'"')) | Vector128.Equals(some, Vector128.Create((ushort)'\\'));
            if (stops != Vector128<ushort>.Zero) return run + BitOperations.TrailingZeroCount(stops.ExtractMostSignificantBits());
        }
        while (run < text.Length && text[run] is >= ' ' and <= '~' and not '"' and not '\\') run++;
        return run;
    }

    /// <summary>How many quotes and backslashes a text of printable ASCII holds; -1 for any other text.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int QuotesAndBackslashes(ReadOnlySpan<char> text)
    {
        var units = MemoryMarshal.Cast<char, ushort>(text);
        var (count, at) = (0, 0);
        for (; at + Vector128<ushort>.Count <= units.Length; at += Vector128<ushort>.Count)
        {
            var some = Vector128.Create(units[at..]);
            if (Vector128.GreaterThanAny(some - Vector128.Create((ushort)' '), Vector128.Create((ushort)('~' - ' ')))) return -1;
            var escaped = Vector128.Equals(some, Vector128.Create((ushort)'"')) | Vector128.Equals(some, Vector128.Create((ushort)'\\'));
            count += BitOperations.PopCount(escaped.ExtractMostSignificantBits());
        }
        foreach (var unit in text[at..])
        {
            if (unit is < ' ' or > '~') return -1;
            if (unit is '"' or '\\') count++;
        }
        return count;
    }

    /// <summary>How long the run of printable ASCII at the start of some UTF-8 is.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int PrintableRun(ReadOnlySpan<byte> text)
    {
        var run = 0;
        for (; run + Vector128<byte>.Count <= text.Length; run += Vector128<byte>.Count)
        {
            var some = Vector128.Create(text[run..]);
            var stops = Vector128.GreaterThan(some - Vector128.Create((byte)' '), Vector128.Create((byte)('~' - ' ')));
            if (stops != Vector128<byte>.Zero) return run + BitOperations.TrailingZeroCount(stops.ExtractMostSignificantBits());
        }
        while (run < text.Length && text[run] is >= (byte)' ' and <= (byte)'~') run++;
        return run;
    }

    private static void RefuseHoles(JsonTypeInfo type)
    {
        if (type.Kind is JsonTypeInfoKind.Enumerable or JsonTypeInfoKind.Dictionary)
        {
            type.OnDeserialized = collection =>
            {
                foreach (var entry in (collection as IDictionary)?.Values ?? (IEnumerable)collection) Check(entry, "An entry");
            };
        }
        foreach (var member in type.Properties)
        {
            if (member.Set is not { } set) continue;
            var mayBeNull = member.IsSetNullable || member.PropertyType == typeof(string);
            member.Set = (record, value) =>
            {
                if (value != null || !mayBeNull) Check(value, member.Name);
                set(record, value);
            };
        }

        // Zero is what a member holds until it is set, whether or not it has a name.
        static void Check(object? value, string what)
        {
            if (value is null || (value is Enum choice && Convert.ToInt64(choice) != 0 && !Enum.IsDefined(choice.GetType(), choice)))
            {
                throw new JsonException($"{what} is {value ?? "null"}.");
            }
        }
    }

    private static void Shape(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        foreach (var member in type.Properties)
        {
            member.Order = member.AttributeProvider is FieldInfo ? 1 : 0;
            if (member.Set is not { } set || member.PropertyType.IsValueType || member.IsSetNullable) continue;
            member.Set = (record, value) =>
            {
                if (value != null) set(record, value);
            };
        }
    }

    /// <summary>
    /// The serializer's UTF-8 as text in which every unit of UTF-16 outside printable ASCII is escaped, in one pass from
    /// the bytes, without the text in between.
    /// </summary>
    private static string ToAscii(ReadOnlySpan<byte> json)
    {
        var length = 0;
        for (var rest = json; !rest.IsEmpty;)
        {
            var plain = PrintableRun(rest);
            length += plain;
            if ((rest = rest[plain..]).IsEmpty) break;
            Rune.DecodeFromUtf8(rest, out var character, out var used);
            length += 6 * character.Utf16SequenceLength;
            rest = rest[used..];
        }
        return string.Create(length, json, static (text, json) =>
        {
            var at = 0;
            Span<char> pair = stackalloc char[2];
            for (var rest = json; !rest.IsEmpty;)
            {
                var plain = PrintableRun(rest);
                at += Encoding.ASCII.GetChars(rest[..plain], text[at..]);
                if ((rest = rest[plain..]).IsEmpty) break;
                Rune.DecodeFromUtf8(rest, out var character, out var used);
                foreach (var unit in pair[..character.EncodeToUtf16(pair)])
                {
                    Hex(unit, text[at..]);
                    at += 6;
                }
                rest = rest[used..];
            }
        });
    }

    private sealed class RealConverter<T> : JsonConverter<T> where T : IFloatingPoint<T>
    {
        // A save holds thousands of reals, nearly all of them as they were in the last save (a market's history), and
        // finding a real's shortest form is the slowest part of writing it. Each thread keeps the forms it has found.
        private const int KeptForms = 8192;

        [ThreadStatic] private static Dictionary<long, byte[]>? forms;

        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            T.CreateChecked(reader.GetDouble()) is var value && T.IsFinite(value) ? value : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            if (!T.IsFinite(value))
            {
                Log.Error($"A record holds {value}; 0.0 is saved in its place.");
                value = T.Zero;
            }
            forms ??= [];
            // By its bits, since -0.0 equals 0.0 but is written otherwise.
            var bits = BitConverter.DoubleToInt64Bits(double.CreateTruncating(value));
            if (!forms.TryGetValue(bits, out var form))
            {
                if (forms.Count == KeptForms) forms.Clear();
                forms[bits] = form = Form(value);
            }
            writer.WriteRawValue(form, skipInputValidation: true);
        }

        private static byte[] Form(T value)
        {
            // The longest shortest form of a double, and ".0".
            Span<byte> text = stackalloc byte[32];
            // In the invariant form, whatever the thread's settings: a form is kept for the thread's later saves too.
            value.TryFormat(text, out var length, "R", CultureInfo.InvariantCulture);
            if (!text[..length].ContainsAny((byte)'.', (byte)'E'))
            {
                ".0"u8.CopyTo(text[length..]);
                length += 2;
            }
            return text[..length].ToArray();
        }
    }
}
