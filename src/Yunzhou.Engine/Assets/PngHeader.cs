/*
 * Takes an image's width and height from the first 24 bytes of its file, returning false when the
 * file cannot be read, is shorter than that or lacks the PNG signature.
 */
using System.Buffers.Binary;

namespace Yunzhou.Engine;

/// <summary>Reads the pixel size from a PNG file's header without decoding the image.</summary>
public static class PngHeader
{
    static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static bool TryReadSize(string path, out int width, out int height)
    {
        width = height = 0;
        try
        {
            Span<byte> head = stackalloc byte[24];
            using var f = File.OpenRead(path);
            if (f.ReadAtLeast(head, 24, throwOnEndOfStream: false) < 24) return false;
            if (!head[..8].SequenceEqual(Signature)) return false;
            // After the 8-byte signature come a 4-byte chunk length and 4-byte type, so width
            // starts at 8+4+4=16.
            width = BinaryPrimitives.ReadInt32BigEndian(head.Slice(16, 4));
            height = BinaryPrimitives.ReadInt32BigEndian(head.Slice(20, 4));
            return width > 0 && height > 0;
        }
        catch (IOException) { return false; }
        catch (UnauthorizedAccessException) { return false; }
    }
}
