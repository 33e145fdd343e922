namespace Yunzhou.ArtGen.Core;

/// <summary>Everything a painter needs: where to write, the tables, the fonts.</summary>
public sealed class GenContext
{
    public GenContext(AssetStore store, GameTables tables)
    {
        Store = store;
        Tables = tables;
    }

    public AssetStore Store { get; }
    public GameTables Tables { get; }
}

/// <summary>One family of generated files (icons, kit, characters...).</summary>
public interface IPainter
{
    string Name { get; }
    void Paint(GenContext ctx);
}
