using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Yunzhou.Engine;

/// <summary>
/// Secrets kept across runs (the remembered password), encrypted at rest with AES-GCM under a random 256-bit key.
/// The key lives in credentials.key, created readable by the user only (0600) from the first byte; each secret in
/// credentials.json is a fresh 96-bit nonce, the ciphertext and the tag, bound to its name. No value is ever
/// logged. A secret that fails to decrypt (a changed key or file) is dropped with a log line naming only its key; a
/// damaged file is removed once reported. When the folder cannot be written the secrets and their key live in memory
/// for this run only, and that is said once.
/// </summary>
public sealed class CredentialStore
{
    public const string KeyFileName = "credentials.key";
    public const string FileName = "credentials.json";
    const int KeySize = 32, NonceSize = 12, TagSize = 16;

    readonly Log log;
    readonly Dictionary<string, string> sealedValues = new(StringComparer.Ordinal); // name → base64(nonce | tag | ciphertext)
    bool loaded;
    byte[]? memoryKey; // the key of a run whose folder cannot be written

    internal CredentialStore(string folder, Log log)
    {
        Folder = folder;
        this.log = log;
    }

    public string Folder { get; }
    public string KeyPath => Path.Combine(Folder, KeyFileName);
    public string FilePath => Path.Combine(Folder, FileName);

    /// <summary>False once a write has failed: secrets are then kept in memory only.</summary>
    public bool Writable { get; private set; } = true;

    public bool Has(string name) { Load(); return sealedValues.ContainsKey(name); }

    /// <summary>The secret, or null when none is stored (or it cannot be decrypted).</summary>
    public string? Get(string name)
    {
        Load();
        if (!sealedValues.TryGetValue(name, out var stored)) return null;
        var key = ReadKey();
        if (key == null) return Drop(name, "the key file is missing or damaged");
        byte[] blob;
        try { blob = Convert.FromBase64String(stored); }
        catch (FormatException) { return Drop(name, "its stored form is damaged"); }
        if (blob.Length < NonceSize + TagSize) return Drop(name, "its stored form is damaged");
        var plain = new byte[blob.Length - NonceSize - TagSize];
        try
        {
            using var aes = new AesGcm(key, TagSize);
            aes.Decrypt(blob.AsSpan(0, NonceSize), blob.AsSpan(NonceSize + TagSize), blob.AsSpan(NonceSize, TagSize), plain, Encoding.UTF8.GetBytes(name));
            return Encoding.UTF8.GetString(plain);
        }
        catch (AuthenticationTagMismatchException) { return Drop(name, "it does not match the key"); }
        finally
        {
            CryptographicOperations.ZeroMemory(plain);
            CryptographicOperations.ZeroMemory(key);
        }
    }

    public void Set(string name, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Load();
        var key = ReadKey() ?? CreateKey();
        var plain = Encoding.UTF8.GetBytes(value);
        var blob = new byte[NonceSize + TagSize + plain.Length];
        try
        {
            RandomNumberGenerator.Fill(blob.AsSpan(0, NonceSize));
            using var aes = new AesGcm(key, TagSize);
            aes.Encrypt(blob.AsSpan(0, NonceSize), plain, blob.AsSpan(NonceSize + TagSize), blob.AsSpan(NonceSize, TagSize), Encoding.UTF8.GetBytes(name));
        }
        finally
        {
            CryptographicOperations.ZeroMemory(plain);
            CryptographicOperations.ZeroMemory(key);
        }
        sealedValues[name] = Convert.ToBase64String(blob);
        Write();
    }

    public void Delete(string name)
    {
        Load();
        if (sealedValues.Remove(name)) Write();
    }

    string? Drop(string name, string why)
    {
        log.Warning($"Stored credential \"{name}\" cannot be read ({why}); it was dropped");
        sealedValues.Remove(name);
        Write();
        return null;
    }

    void Load()
    {
        if (loaded) return;
        loaded = true;
        if (!File.Exists(FilePath)) return;
        try
        {
            var node = JsonNode.Parse(File.ReadAllText(FilePath)) as JsonObject ?? throw new JsonException("not a JSON object");
            foreach (var (k, v) in node)
                if (v is JsonValue jv && jv.TryGetValue(out string? s)) sealedValues[k] = s;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            sealedValues.Clear();
            log.Warning($"Credentials file {FilePath} could not be read; stored credentials were dropped and the file removed");
            try { File.Delete(FilePath); }
            catch (Exception e2) when (e2 is IOException or UnauthorizedAccessException) { }
        }
    }

    void Write()
    {
        var obj = new JsonObject();
        foreach (var (k, v) in sealedValues) obj[k] = v;
        if (!Writable) return;
        try
        {
            UserFolders.Ensure(Folder);
            AtomicFile.WriteAllText(FilePath, obj.ToJsonString(), AtomicFile.OwnerOnly);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { CannotWrite(e); }
    }

    void CannotWrite(Exception e)
    {
        if (!Writable) return;
        Writable = false;
        log.Warning($"Credentials cannot be written to {Folder} ({e.Message}); they are kept for this run only");
    }

    byte[]? ReadKey()
    {
        if (memoryKey != null) return (byte[])memoryKey.Clone();
        if (!File.Exists(KeyPath)) return null;
        try
        {
            if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(KeyPath) & ~AtomicFile.OwnerOnly) != 0)
            {
                log.Warning($"Key file {KeyPath} was readable by others; its permissions were set to 0600");
                File.SetUnixFileMode(KeyPath, AtomicFile.OwnerOnly);
            }
            var key = File.ReadAllBytes(KeyPath);
            if (key.Length == KeySize) return key;
            CryptographicOperations.ZeroMemory(key);
            log.Warning($"Key file {KeyPath} is damaged");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Key file {KeyPath} cannot be read: {e.Message}");
            return null;
        }
    }

    /// <summary>A new random key; a damaged key file is replaced (its secrets could not be read anyway).</summary>
    byte[] CreateKey()
    {
        var key = RandomNumberGenerator.GetBytes(KeySize);
        try { return StoreKey(key); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            CannotWrite(e);
            memoryKey = (byte[])key.Clone();
            return key;
        }
    }

    byte[] StoreKey(byte[] key)
    {
        UserFolders.Ensure(Folder);
        if (File.Exists(KeyPath))
        {
            AtomicFile.WriteAllBytes(KeyPath, key, AtomicFile.OwnerOnly);
            sealedValues.Clear();
        }
        else if (!AtomicFile.TryCreateNew(KeyPath, key, AtomicFile.OwnerOnly))
        {
            CryptographicOperations.ZeroMemory(key);
            return ReadKey() ?? throw new IOException($"Key file {KeyPath} cannot be used");
        }
        return key;
    }
}
