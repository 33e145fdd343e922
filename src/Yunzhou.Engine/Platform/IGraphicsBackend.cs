namespace Yunzhou.Engine;

/// <summary>Textures and the per-frame draw list.</summary>
public interface IGraphicsBackend
{
    /// <summary>Loads an image file into a texture; null when the file cannot be read as an image.</summary>
    TextureInfo? LoadTexture(string filePath);

    /// <summary>Draws one frame's commands, in order, onto the reference-sized target and shows it.</summary>
    void Render(RenderList list);
}

/// <summary>A texture known to the backend: its handle and its size in pixels.</summary>
public readonly record struct TextureInfo(int Handle, int Width, int Height);
