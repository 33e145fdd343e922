using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Storage;

/// <summary>A temporary config folder with a log collector; stores made here read and write only inside it.</summary>
public sealed class StoreFolder : IDisposable
{
    public readonly string Path = Directory.CreateTempSubdirectory("yunzhou-config-").FullName;
    public readonly Log Log = new();
    public readonly List<string> Lines = new();

    public StoreFolder() => Log.AddSink((_, line) => Lines.Add(line));

    public PreferenceStore Prefs() => new(Path, Log);
    public CredentialStore Credentials() => new(Path, Log);

    /// <summary>Every byte of every file in the folder, as text, for checks that a secret never lands on disk.</summary>
    public string AllFileText() => string.Concat(Directory.GetFiles(Path, "*", SearchOption.AllDirectories).Select(f => System.Text.Encoding.Latin1.GetString(File.ReadAllBytes(f))));

    public void Dispose() { try { Directory.Delete(Path, true); } catch (IOException) { } }
}
