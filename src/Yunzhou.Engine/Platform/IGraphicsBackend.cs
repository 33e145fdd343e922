namespace Yunzhou.Engine;

/// <summary>Textures and the per-frame draw list.</summary>
public interface IGraphicsBackend
{
    /// <summary>Loads an image file into a texture; null when the file cannot be read as an image.</summary>
    TextureInfo? LoadTexture(string filePath);

    /// <summary>Draws one frame's commands, in order, onto the reference-sized target and shows it.</summary>
    void Render(RenderList list);

    /// <summary>A new scene has replaced the last one: textures only the old one drew may be let go (a texture
    /// let go is loaded again if it is drawn again).</summary>
    void OnSceneChanged() { }
}

/// <summary>A texture known to the backend: its handle and its size in pixels.</summary>
public readonly record struct TextureInfo(int Handle, int Width, int Height);
