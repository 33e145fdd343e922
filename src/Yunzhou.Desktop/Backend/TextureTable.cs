using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Yunzhou.Desktop.Backend;

/// <summary>
/// The textures the engine knows by handle. Handle n is slot n-1; 0 is never a texture, so an unset
/// sprite draws as the stand-in rather than some other image.
/// </summary>
public sealed class TextureTable : IDisposable
{
    readonly List<Texture2D> textures = new();

    public int Count => textures.Count;

    public int Add(Texture2D texture)
    {
        textures.Add(texture);
        return textures.Count;
    }

    public bool TryGet(int handle, out Texture2D texture)
    {
        if (handle > 0 && handle <= textures.Count)
        {
            texture = textures[handle - 1];
            return true;
        }
        texture = default;
        return false;
    }

    public void Dispose()
    {
        foreach (var t in textures) RaylibApi.UnloadTexture(t);
        textures.Clear();
    }
}
