/*
 * Checks that PreferenceStore carries values from one instance to the next through its file, and
 * that unreadable content costs neither the old file nor later writes. Each f.Prefs() call makes a
 * new store over the same folder, so the second one sees only what the first one saved.
 */
using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Storage;

public class PreferenceStoreTests
{
    [Fact]
    public void Values_written_by_one_store_are_read_by_the_next()
    {
        using var f = new StoreFolder();
        var first = f.Prefs();
        Assert.False(first.HasKey("AgreeYinSi"));
        first.SetString("Acct", "道友");
        first.SetInt("AgreeYinSi", 1);
        first.SetInt("Gone", 5);
        first.DeleteKey("Gone");

        var second = f.Prefs();

        Assert.Equal("道友", second.GetString("Acct"));
        Assert.Equal(1, second.GetInt("AgreeYinSi"));
        Assert.False(second.HasKey("Gone"));
        Assert.Equal(7, second.GetInt("Acct", 7)); // a string key read as a number gives the default
        Assert.DoesNotContain(Directory.GetFiles(f.Path), p => p.EndsWith(".tmp"));
    }

    /// <summary>
    /// The cases fail at different depths: text that is not JSON, valid JSON that is not an object,
    /// and an object whose value is itself an object.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Acct\": {\"nested\": true}}")]
    public void A_corrupt_file_is_logged_kept_aside_and_replaced(string content)
    {
        using var f = new StoreFolder();
        File.WriteAllText(Path.Combine(f.Path, PreferenceStore.FileName), content);

        var prefs = f.Prefs();
        Assert.False(prefs.HasKey("Acct"));
        prefs.SetString("Acct", "a");

        Assert.Single(f.Lines, l => l.Contains("could not be read"));
        // The copy is compared after SetString has written a new preferences file, so the old
        // content must have been set aside before that write.
        Assert.Equal(content, File.ReadAllText(Path.Combine(f.Path, PreferenceStore.FileName + ".bad")));
        Assert.Equal("a", f.Prefs().GetString("Acct"));
    }
}
