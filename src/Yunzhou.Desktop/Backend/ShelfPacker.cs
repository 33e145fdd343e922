namespace Yunzhou.Desktop.Backend;

/// <summary>
/// Packs rectangles into a square shelf by shelf: left to right along the current shelf, a new shelf
/// under the tallest rectangle of the last one, a pixel of padding around each so filtering never
/// reads a neighbour.
/// </summary>
public sealed class ShelfPacker
{
    public const int Padding = 1;
    int cursorX = Padding, cursorY = Padding, shelfHeight;

    public ShelfPacker(int size) => Size = size;

    public int Size { get; }

    /// <summary>Finds room for a width×height rectangle; false when the square is full (nothing changes then).</summary>
    public bool TryReserve(int width, int height, out int x, out int y)
    {
        x = y = 0;
        if (width + 2 * Padding > Size || height + 2 * Padding > Size) return false;
        int atX = cursorX, atY = cursorY, shelf = shelfHeight;
        if (atX + width + Padding > Size)
        {
            atX = Padding;
            atY += shelf + Padding;
            shelf = 0;
        }
        if (atY + height + Padding > Size) return false;
        x = atX;
        y = atY;
        cursorX = atX + width + Padding;
        cursorY = atY;
        shelfHeight = Math.Max(shelf, height);
        return true;
    }
}
