using System.Numerics;

namespace Yunzhou.Engine;

/// <summary>
/// Loads assets by extension-less path under the assets folder ("ResConfig/ItemCfg", "UI/Icon/lingshi",
/// "ResAudio/bgLogin", "Prefab/UIItem/ItemGroup"). A path that would leave the folder is refused with one error
/// line; a missing asset gives null and one warning line, logged once per path. Sprites and clips are cached for
/// the life of the world, so a texture or sound is loaded from disk once. A sprite the art generator packed into an
/// atlas (assets/Atlas) is drawn from its page, with the pivot and border of its own sidecar.
/// </summary>
public sealed class AssetStore
{
    static readonly string[] TextExtensions = [".json", ".txt", ""];
    static readonly string[] SpriteExtensions = [".png"];
    static readonly string[] AudioExtensions = [".wav", ".ogg"];

    readonly World world;
    readonly AssetPathGuard guard;
    readonly Dictionary<string, Sprite?> sprites = new(StringComparer.Ordinal);
    readonly Dictionary<string, AudioClip?> clips = new(StringComparer.Ordinal);
    readonly Dictionary<string, TextureInfo?> atlasPages = new(StringComparer.Ordinal);
    SpriteAtlases? atlases;

    internal AssetStore(World world, string root)
    {
        this.world = world;
        Root = Path.GetFullPath(root);
        guard = new AssetPathGuard(Root);
        Templates = new TemplateRegistry(world);
        StandInSprite = new Sprite("missing", 0, new RectF(0, 0, 64, 64), new Vector2(0.5f, 0.5f), Vector4.Zero) { IsStandIn = true };
    }

    public string Root { get; }
    public TemplateRegistry Templates { get; }

    /// <summary>What to draw in place of a sprite that could not be loaded.</summary>
    public Sprite StandInSprite { get; }

    Log Log => world.Log;

    /// <summary>The file of an asset: the first of path+extension that exists, or null (refusals and misses are logged).</summary>
    public string? FindFile(string path, params ReadOnlySpan<string> extensions)
    {
        foreach (var ext in extensions)
        {
            if (!guard.TryResolve(path + ext, out var full))
            {
                Log.ErrorOnce("asset-refused:" + path, $"Asset path refused, it leaves the assets folder: \"{path}\"");
                return null;
            }
            if (File.Exists(full)) return full;
        }
        Log.WarningOnce("asset-missing:" + path, $"Missing asset \"{path}\" ({string.Join(", ", extensions.ToArray().Select(e => e.Length == 0 ? "no extension" : e))}) under {Root}");
        return null;
    }

    /// <summary>A text resource (".json", ".txt" or the exact name), or null.</summary>
    public string? LoadText(string path)
    {
        var file = FindFile(path, TextExtensions);
        if (file == null) return null;
        try { return File.ReadAllText(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.ErrorOnce("asset-unreadable:" + path, $"Cannot read asset \"{path}\": {e.Message}");
            return null;
        }
    }

    /// <summary>A PNG sprite with the pivot and border of its NAME.sprite.json sidecar (if any), or null.</summary>
    public Sprite? LoadSprite(string path)
    {
        if (sprites.TryGetValue(path, out var cached)) return cached;
        var sprite = ReadSprite(path);
        sprites[path] = sprite;
        return sprite;
    }

    /// <summary>The sprite, or the magenta stand-in when it cannot be loaded (already logged).</summary>
    public Sprite LoadSpriteOrStandIn(string path) => LoadSprite(path) ?? StandInSprite;

    Sprite? ReadSprite(string path)
    {
        atlases ??= new SpriteAtlases(Root, Log);
        int slash = path.LastIndexOf('/');
        string name = path[(slash + 1)..];
        if (atlases.TryGet(path, out var place) && AtlasPage(place.Page) is TextureInfo page)
        {
            ReadSettings(path, guard.TryResolve(path + ".sprite.json", out var side) ? side : null, out var p, out var b, out float u);
            return new Sprite(name, page.Handle, place.Rect, p, b, u);
        }
        var file = FindFile(path, SpriteExtensions);
        if (file == null) return null;
        var texture = world.Platform.Graphics.LoadTexture(file);
        if (texture is not TextureInfo tex)
        {
            Log.ErrorOnce("asset-unreadable:" + path, $"Cannot read image \"{path}\" ({file})");
            return null;
        }
        ReadSettings(path, Path.ChangeExtension(file, ".sprite.json"), out var pivot, out var border, out float ppu);
        return new Sprite(name, tex.Handle, new RectF(0, 0, tex.Width, tex.Height), pivot, border, ppu);
    }

    /// <summary>An atlas page's texture, registered once for all its sprites; null (logged once) when it is missing.</summary>
    TextureInfo? AtlasPage(string page)
    {
        if (atlasPages.TryGetValue(page, out var known)) return known;
        var file = FindFile(page, SpriteExtensions);
        var texture = file == null ? null : world.Platform.Graphics.LoadTexture(file);
        atlasPages[page] = texture;
        return texture;
    }

    /// <summary>Pivot, border and pixels per unit from the sprite's sidecar, when it has one.</summary>
    void ReadSettings(string path, string? sidecar, out Vector2 pivot, out Vector4 border, out float ppu)
    {
        pivot = new Vector2(0.5f, 0.5f);
        border = Vector4.Zero;
        ppu = Sprite.DefaultPixelsPerUnit;
        if (sidecar != null && File.Exists(sidecar))
        {
            try { SpriteSettings.Read(path + ".sprite.json", File.ReadAllText(sidecar), Log, ref pivot, ref border, ref ppu); }
            catch (IOException e) { Log.Error($"Cannot read {path}.sprite.json: {e.Message}"); }
        }
    }

    /// <summary>A sound (".wav" or ".ogg"; ogg music is streamed), or null. The same clip object on every call.</summary>
    public AudioClip? LoadAudioClip(string path)
    {
        if (clips.TryGetValue(path, out var cached)) return cached;
        AudioClip? clip = null;
        var file = FindFile(path, AudioExtensions);
        if (file != null)
        {
            bool stream = file.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase);
            int handle = world.Platform.Audio.LoadClip(file, stream);
            int slash = path.LastIndexOf('/');
            clip = new AudioClip(path[(slash + 1)..], path, handle, stream);
        }
        clips[path] = clip;
        return clip;
    }

    /// <summary>The hidden template registered at the path (built on first use), or null. Copy it with Instantiate.</summary>
    public SceneObject? LoadTemplate(string path)
    {
        var t = Templates.Get(path);
        if (t == null) Log.WarningOnce("asset-missing:" + path, $"Missing template \"{path}\" (no builder is registered for it)");
        return t;
    }

    /// <summary>A new copy of the template at the path as a root of the scene (or under a parent), or null.</summary>
    public SceneObject? Instantiate(string path, Transform? parent = null)
    {
        var t = LoadTemplate(path);
        return t == null ? null : world.Instantiate(t, parent);
    }
}
