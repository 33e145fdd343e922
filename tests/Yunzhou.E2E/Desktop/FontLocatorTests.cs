/*
 * Checks how FontLocator.Find treats a font the player asked for by path. Small fonts built by
 * TinyFont contain just the characters a case needs. A refusal must return null and add one line
 * to the caller's list, which MissingFontMessage then repeats to the player.
 */
using Yunzhou.Desktop.Fonts;
using Yunzhou.E2E.Support;

namespace Yunzhou.E2E.Desktop;

public sealed class FontLocatorTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "yunzhou-locator-" + Guid.NewGuid().ToString("N"));

    public FontLocatorTests() => Directory.CreateDirectory(folder);
    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void RequestedFontWithoutChinese_IsRefusedAndNothingElseIsTried()
    {
        var path = Path.Combine(folder, "latin.ttf");
        // Each pair is a code point and its advance width. Letters and digits are present, so the
        // missing Chinese is the reason left for refusing.
        File.WriteAllBytes(path, TinyFont.Build(new (int, int)[] { ('A', 600), ('z', 500), ('0', 550), ('9', 550) }));
        var refusals = new List<string>();
        Assert.Null(FontLocator.Find(path, refusals));
        // Exactly one refusal proves that no other font was tried after the requested one failed.
        var refusal = Assert.Single(refusals);
        Assert.Contains(path, refusal);
        Assert.Contains("云", refusal);

        var message = FontLocator.MissingFontMessage(refusals);
        Assert.Contains("sudo apt-get install fonts-lxgw-wenkai", message);
        Assert.Contains(refusal, message);
    }

    [Fact]
    public void RequestedFontWithLatinDigitsAndChinese_IsUsed()
    {
        var path = Path.Combine(folder, "full.ttf");
        File.WriteAllBytes(path, TinyFont.Build(new (int, int)[] { ('A', 600), ('z', 500), ('0', 550), ('9', 550), ('云', 1000), ('舟', 1000), ('修', 1000) }));
        var refusals = new List<string>();
        var font = FontLocator.Find(path, refusals);
        Assert.NotNull(font);
        // A font that is accepted must leave no refusal behind, or the player could be shown a
        // complaint about a working font.
        Assert.Empty(refusals);
    }

    [Fact]
    public void RequestedFileThatDoesNotExist_IsRefusedWithItsPath()
    {
        var refusals = new List<string>();
        Assert.Null(FontLocator.Find(Path.Combine(folder, "nope.ttf"), refusals));
        Assert.Contains("nope.ttf", Assert.Single(refusals));
    }
}
