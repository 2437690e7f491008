namespace Mirelune.Engine;

public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>
/// Plain log lines with a level. Lines go to every registered sink (the console by default; hosts add a
/// rotating file in the data folder). Tests can read <see cref="Recent"/>.
/// </summary>
public static class Log
{
    static readonly List<Action<LogLevel, string>> sinks = new() { ConsoleSink };
    static readonly Queue<(LogLevel level, string text)> recent = new();
    const int RecentLimit = 2000;

    /// <summary>Lowest level that reaches the sinks.</summary>
    public static LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    /// <summary>Whether lines go to the console (tests may turn it off to keep output small).</summary>
    public static bool ConsoleEnabled { get; set; } = true;

    public static void Debug(string text) => Write(LogLevel.Debug, text);
    public static void Info(string text) => Write(LogLevel.Info, text);
    public static void Warning(string text) => Write(LogLevel.Warning, text);
    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Writes one line; the text is cleaned and capped first (<see cref="LogText"/>).</summary>
    public static void Write(LogLevel level, string text)
    {
        text = LogText.Clean(text);
        lock (recent)
        {
            recent.Enqueue((level, text));
            while (recent.Count > RecentLimit) recent.Dequeue();
        }
        if (level < MinimumLevel) return;
        Action<LogLevel, string>[] targets;
        lock (sinks) targets = sinks.ToArray();
        foreach (var sink in targets)
        {
            try { sink(level, text); } catch { /* a failing sink must not take the game down */ }
        }
    }

    public static void AddSink(Action<LogLevel, string> sink) { lock (sinks) sinks.Add(sink); }
    public static void RemoveSink(Action<LogLevel, string> sink) { lock (sinks) sinks.Remove(sink); }

    /// <summary>The most recent lines (all levels), oldest first.</summary>
    public static IReadOnlyList<(LogLevel level, string text)> Recent
    {
        get { lock (recent) return recent.ToArray(); }
    }

    public static void ClearRecent() { lock (recent) recent.Clear(); }

    /// <summary>True when a recent line contains <paramref name="fragment"/>.</summary>
    public static bool RecentContains(string fragment) => Recent.Any(l => l.text.Contains(fragment, StringComparison.Ordinal));

    public static string Format(LogLevel level, string text) => $"[{LevelName(level)}] {text}";

    static string LevelName(LogLevel l) => l switch
    {
        LogLevel.Debug => "debug", LogLevel.Info => "info", LogLevel.Warning => "warn", _ => "error",
    };

    static void ConsoleSink(LogLevel level, string text)
    {
        if (!ConsoleEnabled) return;
        var line = Format(level, text);
        if (level >= LogLevel.Warning) Console.Error.WriteLine(line); else Console.Out.WriteLine(line);
    }
}
