/*
 * Exercises CredentialStore against a real temporary folder from StoreFolder, whose log lines are
 * collected in Lines. Each call to f.Credentials() builds a new store over the same folder, which
 * stands for a restart, so whatever the new store returns must have come from disk. The tests
 * cover the round trip, file permissions, fresh encryption on each write, the dropping of damaged
 * secrets, and deletion. Both the files and the log are searched for the clear text.
 */
using System.Text;
using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Storage;

public class CredentialStoreTests
{
    const string Password = "hunter2-道心";

    [Fact]
    public void A_secret_survives_a_restart_and_is_never_on_disk_in_clear()
    {
        using var f = new StoreFolder();
        f.Credentials().Set("Pass", Password);

        Assert.Equal(Password, f.Credentials().Get("Pass"));
        var disk = f.AllFileText();
        // AllFileText maps each byte to one Latin-1 character, so the Chinese part of the password
        // would never match as it stands. Turning the text back into bytes and decoding them as
        // UTF-8 makes a clear copy findable.
        Assert.DoesNotContain(Password, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(disk)));
        Assert.DoesNotContain(Convert.ToBase64String(Encoding.UTF8.GetBytes(Password)), disk);
        Assert.DoesNotContain(f.Lines, l => l.Contains(Password));
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void The_key_and_secret_files_are_readable_by_the_user_only()
    {
        using var f = new StoreFolder();
        var store = f.Credentials();
        store.Set("Pass", Password);

        Assert.Equal(AtomicFile.OwnerOnly, File.GetUnixFileMode(store.KeyPath));
        Assert.Equal(AtomicFile.OwnerOnly, File.GetUnixFileMode(store.FilePath));
        Assert.Equal(32, new FileInfo(store.KeyPath).Length);
    }

    [Fact]
    public void Each_write_uses_a_fresh_nonce()
    {
        using var f = new StoreFolder();
        var store = f.Credentials();
        store.Set("Pass", Password);
        var first = File.ReadAllText(store.FilePath);
        store.Set("Pass", Password);
        // Secret, name and key are the same in both writes, so only the encryption itself can make
        // the two files differ.
        Assert.NotEqual(first, File.ReadAllText(store.FilePath));
    }

    [Theory]
    [InlineData("tamper")]
    [InlineData("new key")]
    [InlineData("swap names")]
    public void A_secret_that_does_not_decrypt_is_dropped_with_a_line_naming_only_its_key(string damage)
    {
        using var f = new StoreFolder();
        var store = f.Credentials();
        store.Set("Pass", Password);
        store.Set("Other", "another secret");
        var text = File.ReadAllText(store.FilePath);
        switch (damage)
        {
            case "tamper":
                var tampered = System.Text.Json.Nodes.JsonNode.Parse(text)!;
                var bytes = Convert.FromBase64String(tampered["Pass"]!.GetValue<string>());
                // Flipping one bit of the last byte keeps the length, the Base64 and the JSON
                // valid, so the damage can show only when the value is decrypted.
                bytes[^1] ^= 1;
                tampered["Pass"] = Convert.ToBase64String(bytes);
                File.WriteAllText(store.FilePath, tampered.ToJsonString());
                break;
            case "new key":
                // The new key has the same 32-byte length as the one it replaces and the secrets
                // file stays untouched, so the two files simply no longer belong together.
                File.WriteAllBytes(store.KeyPath, new byte[32]);
                break;
            case "swap names":
                var node = System.Text.Json.Nodes.JsonNode.Parse(text)!;
                var pass = node["Pass"]!.GetValue<string>();
                // Both values were written under the current key and are intact. Get can refuse
                // them only if each encrypted value is bound to the name it was stored under.
                node["Pass"] = node["Other"]!.GetValue<string>();
                node["Other"] = pass;
                File.WriteAllText(store.FilePath, node.ToJsonString());
                break;
        }

        var reread = f.Credentials();
        Assert.Null(reread.Get("Pass"));
        Assert.False(reread.Has("Pass"));
        Assert.Contains(f.Lines, l => l.Contains("\"Pass\"") && l.Contains("dropped"));
        Assert.DoesNotContain(f.Lines, l => l.Contains(Password) || l.Contains("another secret"));
    }

    [Fact]
    public void A_missing_secret_is_null_and_delete_removes_it()
    {
        using var f = new StoreFolder();
        var store = f.Credentials();
        Assert.Null(store.Get("Pass"));
        // Looking up a secret must not create a key file; the key comes into being with the first
        // Set.
        Assert.False(File.Exists(store.KeyPath));
        store.Set("Pass", Password);
        store.Delete("Pass");
        Assert.Null(f.Credentials().Get("Pass"));
    }
}
