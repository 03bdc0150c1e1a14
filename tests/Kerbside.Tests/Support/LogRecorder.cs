using System.Collections.Concurrent;

namespace Kerbside.Tests;

/// <summary>Collects what is written to the log for the rest of the run.</summary>
public static class LogRecorder
{
    public static ConcurrentQueue<string> Listen(LogLevel wanted)
    {
        ConcurrentQueue<string> lines = [];
        Log.Written += (level, line) =>
        {
            if (level == wanted) lines.Enqueue(line);
        };
        return lines;
    }
}
