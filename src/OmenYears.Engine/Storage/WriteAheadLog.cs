using System.Buffers.Binary;

namespace OmenYears.Engine.Storage;

/// <summary>
/// Reads the write-ahead log that older builds kept beside the store, frame by frame as SQLite lays it out. SQLite replays
/// the log up to its first frame that fails a checksum and silently drops the rest, which is right for a log cut short by
/// a crash but loses whole saves when a byte inside it is damaged.
/// </summary>
internal static class WriteAheadLog
{
    private const int HeaderSize = 32, FrameHeaderSize = 24;
    private const uint Magic = 0x377f0682;

    /// <summary>
    /// Whether SQLite would drop a finished commit: one that lies beyond a frame that fails, or behind a header that does.
    /// A log whose last commit alone is damaged looks like one cut short, and cannot be told from it.
    /// </summary>
    public static bool DropsCommits(string path)
    {
        if (!File.Exists(path)) return false;
        byte[] log;
        using (var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
        {
            log = new byte[file.Length];
            file.ReadExactly(log);
        }
        if (log.Length <= HeaderSize) return false;

        var bigEndian = (Word(log, 0, true) & 1) == 1;
        var pageSize = (int)Word(log, 8, true);
        var (s0, s1) = Checksum(log.AsSpan(0, 24), 0, 0, bigEndian);
        var headerIsWhole = (Word(log, 0, true) & ~1u) == Magic && pageSize is >= 512 and <= 65536
            && (pageSize & (pageSize - 1)) == 0 && s0 == Word(log, 24, true) && s1 == Word(log, 28, true);
        // SQLite reads nothing of a log with a bad header, so anything written after it is lost.
        if (!headerIsWhole) return true;

        var broken = false;
        for (var offset = HeaderSize; offset + FrameHeaderSize + pageSize <= log.Length; offset += FrameHeaderSize + pageSize)
        {
            var frame = log.AsSpan(offset, FrameHeaderSize + pageSize);
            var ofThisLog = frame[8..16].SequenceEqual(log.AsSpan(16, 8));
            var isCommit = Word(log, offset + 4, true) != 0;
            if (broken)
            {
                if (ofThisLog && isCommit) return true;
                continue;
            }
            var (next0, next1) = Checksum(frame[FrameHeaderSize..], Checksum(frame[..8], s0, s1, bigEndian), bigEndian);
            if (ofThisLog && next0 == Word(log, offset + 16, true) && next1 == Word(log, offset + 20, true)) (s0, s1) = (next0, next1);
            else broken = true;
        }
        return false;
    }

    private static (uint, uint) Checksum(ReadOnlySpan<byte> data, (uint S0, uint S1) from, bool bigEndian) =>
        Checksum(data, from.S0, from.S1, bigEndian);

    private static (uint, uint) Checksum(ReadOnlySpan<byte> data, uint s0, uint s1, bool bigEndian)
    {
        for (var i = 0; i + 8 <= data.Length; i += 8)
        {
            s0 += Word(data[i..], bigEndian) + s1;
            s1 += Word(data[(i + 4)..], bigEndian) + s0;
        }
        return (s0, s1);
    }

    private static uint Word(byte[] bytes, int offset, bool bigEndian) => Word(bytes.AsSpan(offset), bigEndian);

    private static uint Word(ReadOnlySpan<byte> bytes, bool bigEndian) =>
        bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(bytes) : BinaryPrimitives.ReadUInt32LittleEndian(bytes);
}
