/*
 * Checks how the asset store turns extension-less paths into text, sprites and audio clips, and
 * what it does when it cannot. Each test writes small files into the assets folder of a fresh
 * TestWorld, loads them through World.Assets and then looks at the result and the lines logged.
 * Failed loads give null and a log line that is not repeated for the same path. The last two tests
 * cover where a path may lead: out of the folder is refused, while a link within it is followed.
 */
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Assets;

public class AssetStoreTests
{
    [Fact]
    public void Text_is_found_by_its_extension_less_path()
    {
        using var t = new TestWorld();
        t.WriteAsset("ResConfig/ItemCfg.json", "[{\"ID\":1}]");
        Assert.Equal("[{\"ID\":1}]", t.World.Assets.LoadText("ResConfig/ItemCfg"));
    }

    [Fact]
    public void A_sprite_reads_its_size_and_sidecar_and_defaults_to_a_centred_pivot()
    {
        using var t = new TestWorld();
        // The icon gets no sidecar, so its pivot, border and scale come from the defaults, while
        // the panel's sidecar overrides pivot and border.
        t.WriteAsset("UI/Icon/lingshi.png", Png.Header(64, 32));
        t.WriteAsset("UI/Frame/panel.png", Png.Header(120, 80));
        t.WriteAsset("UI/Frame/panel.sprite.json", "{\"pivotX\":0.5,\"pivotY\":0.0,\"border\":[10,20,30,40]}");

        var icon = t.World.Assets.LoadSprite("UI/Icon/lingshi")!;
        var panel = t.World.Assets.LoadSprite("UI/Frame/panel")!;

        Assert.Equal(("lingshi", 64f, 32f, new Vector2(0.5f, 0.5f), 100f), (icon.Name, icon.Width, icon.Height, icon.Pivot, icon.PixelsPerUnit));
        // World size is pixels over pixels per unit: 64 / 100 = 0.64 and 32 / 100 = 0.32.
        Assert.Equal(new Vector2(0.64f, 0.32f), icon.WorldSize);
        Assert.Equal((new Vector2(0.5f, 0f), new Vector4(10, 20, 30, 40)), (panel.Pivot, panel.Border));
        // A second load returns the same object, so callers share one sprite per path.
        Assert.Same(icon, t.World.Assets.LoadSprite("UI/Icon/lingshi"));
        // A sprite without a sidecar is normal and must log nothing.
        Assert.Empty(t.Lines);
    }

    [Fact]
    public void A_bad_sidecar_names_the_file_and_field_and_keeps_the_defaults()
    {
        using var t = new TestWorld();
        t.WriteAsset("UI/a.png", Png.Header(8, 8));
        // The value is valid JSON of the wrong type, so the sprite still loads and only the field
        // is reported.
        t.WriteAsset("UI/a.sprite.json", "{\"pivotX\":\"left\"}");

        var s = t.World.Assets.LoadSprite("UI/a")!;

        Assert.Equal(new Vector2(0.5f, 0.5f), s.Pivot);
        Assert.Contains(t.Errors, l => l.Contains("UI/a.sprite.json") && l.Contains("pivotX"));
    }

    [Fact]
    public void Audio_clips_take_wav_or_ogg_and_are_named_by_the_last_segment()
    {
        using var t = new TestWorld();
        // Three bytes are no real audio, so loading must not depend on decoding them. The
        // extension decides the kind: ogg is streamed, wav is not.
        t.WriteAsset("ResAudio/bgLogin.ogg", [1, 2, 3]);
        t.WriteAsset("ResAudio/uiClickBtn.wav", [1, 2, 3]);

        var music = t.World.Assets.LoadAudioClip("ResAudio/bgLogin")!;
        var click = t.World.Assets.LoadAudioClip("ResAudio/uiClickBtn")!;

        Assert.Equal(("bgLogin", true), (music.Name, music.IsStreamed));
        Assert.Equal(("uiClickBtn", false), (click.Name, click.IsStreamed));
        Assert.Same(music, t.World.Assets.LoadAudioClip("ResAudio/bgLogin"));
    }

    [Fact]
    public void A_missing_asset_gives_null_and_is_logged_once()
    {
        using var t = new TestWorld();
        for (int i = 0; i < 3; i++)
        {
            Assert.Null(t.World.Assets.LoadSprite("UI/Icon/none"));
            Assert.Null(t.World.Assets.LoadText("ResConfig/None"));
            Assert.Null(t.World.Assets.LoadAudioClip("ResAudio/none"));
        }
        // Nine failed loads over three paths leave three warnings, one for each path.
        Assert.Equal(3, t.Warnings.Count());
        Assert.True(t.World.Assets.LoadSpriteOrStandIn("UI/Icon/none").IsStandIn);
    }

    /// <summary>
    /// The cases leave the folder by a leading parent step, by one in mid-path, by a rooted path,
    /// through a linked folder and through a linked file.
    /// </summary>
    [Theory]
    [InlineData("../secret")]
    [InlineData("ResConfig/../../secret")]
    [InlineData("/etc/passwd")]
    [InlineData("Link/secret")]
    [InlineData("LinkFile")]
    public void A_path_that_leaves_the_assets_folder_is_refused_with_one_line(string path)
    {
        using var t = new TestWorld();
        var outside = Directory.CreateTempSubdirectory("yunzhou-outside-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(outside, "secret.json"), "top secret");
            // A real file waits where both parent-step paths lead, so a null there means refusal
            // and not just a missing file.
            File.WriteAllText(Path.Combine(t.Assets, "..", "secret.json"), "top secret");
            Directory.CreateSymbolicLink(Path.Combine(t.Assets, "Link"), outside);
            File.CreateSymbolicLink(Path.Combine(t.Assets, "LinkFile.json"), Path.Combine(outside, "secret.json"));

            Assert.Null(t.World.Assets.LoadText(path));
            // The second load is there to show that the refusal is logged once for a path and not
            // on each try.
            Assert.Null(t.World.Assets.LoadText(path));

            Assert.Single(t.Errors, l => l.Contains("refused"));
        }
        finally
        {
            Directory.Delete(outside, true);
            // This copy sits beside the assets folder, not in the outside one, so it needs its own
            // delete.
            File.Delete(Path.Combine(t.Assets, "..", "secret.json"));
        }
    }

    [Fact]
    public void A_link_that_stays_inside_the_assets_folder_is_followed()
    {
        using var t = new TestWorld();
        t.WriteAsset("Real/a.json", "ok");
        // Guards against refusing links outright: what counts is where the link ends, here the
        // Real folder inside the assets.
        Directory.CreateSymbolicLink(Path.Combine(t.Assets, "Alias"), Path.Combine(t.Assets, "Real"));
        Assert.Equal("ok", t.World.Assets.LoadText("Alias/a"));
    }
}
