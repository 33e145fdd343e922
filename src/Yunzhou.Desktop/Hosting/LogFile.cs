using Yunzhou.Engine;

namespace Yunzhou.Desktop.Hosting;

/// <summary>
/// The log's two sinks on the desktop: stderr, and yunzhou.log in the user's data folder (appended; the
/// previous run's file is kept as yunzhou.log.1 once it grows past a few megabytes).
/// </summary>
public sealed class LogFile : IDisposable
{
    const long RotateBytes = 4 * 1024 * 1024;
    readonly StreamWriter? writer;

    LogFile(string? path, StreamWriter? writer) { Path = path; this.writer = writer; }

    /// <summary>The file being written, or null when the folder could not be used.</summary>
    public string? Path { get; }

    public static LogFile Open(Log log, string folder)
    {
        log.AddSink((level, line) => Console.Error.WriteLine(Prefix(level) + line));
        try
        {
            Directory.CreateDirectory(folder);
            var path = System.IO.Path.Combine(folder, "yunzhou.log");
            var info = new FileInfo(path);
            if (info.Exists && info.Length > RotateBytes) File.Move(path, path + ".1", overwrite: true);
            var writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
            var file = new LogFile(path, writer);
            log.AddSink(file.Write);
            return file;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"log: cannot write a log file in {folder}: {e.Message}");
            return new LogFile(null, null);
        }
    }

    void Write(LogLevel level, string line) =>
        writer?.WriteLine($"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss.fff} {Prefix(level)}{line}");

    static string Prefix(LogLevel level) => level switch
    {
        LogLevel.Warning => "warning: ",
        LogLevel.Error => "error: ",
        _ => "",
    };

    public void Dispose() => writer?.Dispose();
}
