namespace Yunzhou.Engine;

/// <summary>Textures and the per-frame draw list.</summary>
public interface IGraphicsBackend
{
    /// <summary>Loads an image file into a texture; null when the file cannot be read as an image.</summary>
    TextureInfo? LoadTexture(string filePath);

    /// <summary>Draws one frame's commands, in order, onto the reference-sized target and shows it.</summary>
    void Render(RenderList list);

    /// <summary>A new scene has replaced the last one. <paramref name="texturesInUse"/>: every texture an object of
    /// the world shows or may show; the others may be let go (one let go is loaded again if it is
    /// drawn again). <paramref name="sceneTextures"/>: those of the new scene's own objects, about to be drawn.</summary>
    void OnSceneChanged(IReadOnlySet<int> texturesInUse, IReadOnlySet<int> sceneTextures) { }
}

/// <summary>A texture known to the backend: its handle and its size in pixels.</summary>
public readonly record struct TextureInfo(int Handle, int Width, int Height);
