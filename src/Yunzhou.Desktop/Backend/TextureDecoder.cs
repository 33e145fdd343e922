using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Yunzhou.Desktop.Backend;

/// <summary>
/// Turns image files into pixels with their mipmap chain on the processor, several files at once on worker
/// threads (decoding is pure computation; only the upload needs the window's thread). A file that cannot be read
/// gives an image without data.
/// </summary>
public sealed unsafe class TextureDecoder
{
    Image[] results = new Image[16];

    /// <summary>The decoded images, in the order of <paramref name="handles"/>; valid until the next call.</summary>
    public ReadOnlySpan<Image> Decode(List<int> handles, Func<int, string> fileOf)
    {
        if (results.Length < handles.Count) results = new Image[handles.Count * 2];
        var into = results;
        if (handles.Count == 1) into[0] = DecodeOne(fileOf(handles[0]));
        else Parallel.For(0, handles.Count, k => into[k] = DecodeOne(fileOf(handles[k])));
        return into.AsSpan(0, handles.Count);
    }

    /// <summary>Every file decoded, on worker threads, into a new array.</summary>
    public static Image[] DecodeAll(string[] files)
    {
        var images = new Image[files.Length];
        Parallel.For(0, files.Length, k => images[k] = DecodeOne(files[k]));
        return images;
    }

    static Image DecodeOne(string file)
    {
        byte[] bytes;
        try { bytes = File.ReadAllBytes(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return default; }
        Image image;
        fixed (byte* data = bytes)
        fixed (byte* type = ".png\0"u8)
            image = RaylibApi.LoadImageFromMemory((sbyte*)type, data, bytes.Length);
        if (image.Data == null) return default;
        if (image.Format != PixelFormat.UncompressedR8G8B8A8) RaylibApi.ImageFormat(&image, PixelFormat.UncompressedR8G8B8A8);
        // Sprites drawn smaller than their pixels stay smooth; the chain is built once, here, never per frame.
        RaylibApi.ImageMipmaps(&image);
        return image;
    }
}
