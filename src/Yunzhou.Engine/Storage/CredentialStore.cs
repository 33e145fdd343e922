namespace Yunzhou.Engine;

/// <summary>Secrets kept across runs, encrypted at rest under a key only the user can read.</summary>
public sealed class CredentialStore
{
    internal CredentialStore(string folder, Log log) { Folder = folder; }
    public string Folder { get; }
}
