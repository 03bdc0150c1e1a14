/*
 * Appends each entry as one line, stamped with the time, and trims the file once it passes 512
 * KiB. Writing and trimming happen under one lock. A disk error is not thrown to the caller but
 * logged, once per instance.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Kerbside.Providers;

/// <summary>A journal of one JSON object a line that drops its older half when it grows too big. Any thread.</summary>
public sealed class JsonLinesFile(string path)
{
    public const int MostBytes = 512 * 1024;

    /// <summary>
    /// Static, so journals with different paths also wait for each other.
    /// </summary>
    static readonly Lock Writing = new();

    bool troubleReported;

    public void Append(JsonObject entry)
    {
        entry.Insert(0, "time", Clock.UtcNow);
        lock (Writing)
        {
            try
            {
                DataFiles.CreateFolderOf(path);
                if (AppendLine(entry.ToJsonString()) > MostBytes) DropOlderHalf();
            }
            catch (Exception exception) when (exception.IsDiskTrouble())
            {
                if (!troubleReported) Log.Warning($"{path} cannot be written: {exception.Message}");
                troubleReported = true;
            }
        }
    }

    long AppendLine(string line)
    {
        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        stream.Write(Encoding.UTF8.GetBytes(line + "\n"));
        return stream.Length;
    }

    void DropOlderHalf()
    {
        var content = File.ReadAllBytes(path);
        // For 524,300 bytes the tail starts at offset 262,156, which may be inside a line, so the
        // next step keeps only what follows its first newline.
        var newer = content.AsSpan(Math.Max(0, content.Length - MostBytes / 2));
        DataFiles.Replace(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
