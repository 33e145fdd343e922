namespace Yunzhou.Engine;

/// <summary>Small string and integer settings kept across runs in a JSON file of the config folder.</summary>
public sealed class PreferenceStore
{
    internal PreferenceStore(string folder, Log log) { Folder = folder; }
    public string Folder { get; }
}
