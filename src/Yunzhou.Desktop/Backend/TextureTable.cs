using Raylib_cs;
using Yunzhou.Engine;
using RaylibApi = Raylib_cs.Raylib;

namespace Yunzhou.Desktop.Backend;

/// <summary>
/// The textures the engine knows by handle. Handle n is slot n-1; 0 is never a texture, so an unset sprite draws
/// as the stand-in rather than some other image. An image file is only registered at first (its size read from
/// the header); its pixels are decoded, mipmapped and uploaded the first frame something draws it
/// (<see cref="Prepare"/> does all of a frame's new ones at once, decoding in parallel, and <see cref="Prefetch(IEnumerable{int})"/>
/// starts a coming scene's early), and a texture nothing shows any more can be let go (<see cref="ReleaseAllBut"/>)
/// and comes back the same way if it is drawn again.
/// </summary>
public sealed unsafe class TextureTable : IDisposable
{
    struct Entry
    {
        public Texture2D Texture;
        public string? File; // null for textures made from pixels, which stay
        public int Width, Height;
        public bool Resident, Failed;
    }

    readonly Log? log;
    readonly List<Entry> entries = new();
    readonly List<int> toLoad = new();
    readonly TextureDecoder decoder = new();
    Task<(int[] Handles, Image[] Images)>? prefetch;

    public TextureTable(Log? log = null) => this.log = log;

    public int Count => entries.Count;

    /// <summary>Textures with their pixels on the graphics side now.</summary>
    public int ResidentCount { get; private set; }

    /// <summary>Bytes of the resident textures (4 a pixel, a third more for the mipmap chain).</summary>
    public long ResidentBytes
    {
        get
        {
            long sum = 0;
            foreach (var e in entries) if (e.Resident) sum += (long)e.Width * e.Height * 4 * (e.Texture.Mipmaps > 1 ? 4 : 3) / 3;
            return sum;
        }
    }

    /// <summary>A texture already uploaded (made from pixels): it stays until the table goes.</summary>
    public int Add(Texture2D texture)
    {
        entries.Add(new Entry { Texture = texture, Width = texture.Width, Height = texture.Height, Resident = true });
        ResidentCount++;
        return entries.Count;
    }

    /// <summary>An image file, loaded when first drawn.</summary>
    public int AddFile(string file, int width, int height)
    {
        entries.Add(new Entry { File = file, Width = width, Height = height });
        return entries.Count;
    }

    /// <summary>Starts decoding the files of these commands on worker threads; the next <see cref="Prepare"/> uploads them.</summary>
    public void Prefetch(ReadOnlySpan<DrawCommand> commands)
    {
        CollectMissing(commands);
        StartPrefetch();
    }

    /// <summary>Starts decoding these textures (those not loaded yet) on worker threads, for the next <see cref="Prepare"/>.</summary>
    public void Prefetch(IEnumerable<int> handles)
    {
        toLoad.Clear();
        foreach (int h in handles)
            if (h > 0 && h <= entries.Count && !entries[h - 1].Resident && !entries[h - 1].Failed && entries[h - 1].File != null) toLoad.Add(h);
        StartPrefetch();
    }

    void StartPrefetch()
    {
        if (toLoad.Count == 0) return;
        if (prefetch != null) UploadPrefetched();
        var handles = toLoad.ToArray();
        var files = Array.ConvertAll(handles, h => entries[h - 1].File!);
        prefetch = Task.Run(() => (handles, TextureDecoder.DecodeAll(files)));
    }

    /// <summary>Starts a frame: loads every texture its commands draw that is not resident yet.</summary>
    public void Prepare(ReadOnlySpan<DrawCommand> commands)
    {
        if (prefetch != null) UploadPrefetched();
        CollectMissing(commands);
        if (toLoad.Count > 0) Load(toLoad);
    }

    void CollectMissing(ReadOnlySpan<DrawCommand> commands)
    {
        toLoad.Clear();
        foreach (ref readonly var c in commands)
        {
            if (c.Kind != DrawKind.Quad || c.Texture <= 0 || c.Texture > entries.Count) continue;
            var e = entries[c.Texture - 1];
            if (e.Resident || e.Failed || toLoad.Contains(c.Texture)) continue;
            toLoad.Add(c.Texture);
        }
    }

    void UploadPrefetched()
    {
        var (handles, images) = prefetch!.Result;
        prefetch = null;
        for (int k = 0; k < handles.Length; k++)
        {
            if (entries[handles[k] - 1].Resident) { RaylibApi.UnloadImage(images[k]); continue; }
            Upload(handles[k] - 1, images[k]);
        }
    }

    public bool TryGet(int handle, out Texture2D texture)
    {
        texture = default;
        if (handle <= 0 || handle > entries.Count) return false;
        int i = handle - 1;
        if (!entries[i].Resident)
        {
            if (entries[i].Failed) return false;
            toLoad.Clear();
            toLoad.Add(handle);
            Load(toLoad);
            if (!entries[i].Resident) return false;
        }
        texture = entries[i].Texture;
        return true;
    }

    /// <summary>Lets go of the file textures whose handles are not in the set; returns how many.</summary>
    public int ReleaseAllBut(IReadOnlySet<int> keep)
    {
        int released = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            if (!e.Resident || e.File == null || keep.Contains(i + 1)) continue;
            RaylibApi.UnloadTexture(e.Texture);
            e.Texture = default;
            e.Resident = false;
            entries[i] = e;
            ResidentCount--;
            released++;
        }
        return released;
    }

    void Load(List<int> handles)
    {
        var images = decoder.Decode(handles, h => entries[h - 1].File!);
        for (int k = 0; k < handles.Count; k++) Upload(handles[k] - 1, images[k]);
    }

    void Upload(int i, Image image)
    {
        var e = entries[i];
        if (image.Data == null)
        {
            e.Failed = true;
            log?.ErrorOnce("texture:" + e.File, $"Cannot read image {e.File}; a magenta patch is drawn instead");
            entries[i] = e;
            return;
        }
        e.Texture = RaylibApi.LoadTextureFromImage(image);
        RaylibApi.UnloadImage(image);
        RaylibApi.SetTextureFilter(e.Texture, e.Texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        RaylibApi.SetTextureWrap(e.Texture, TextureWrap.Clamp);
        e.Width = e.Texture.Width;
        e.Height = e.Texture.Height;
        e.Resident = true;
        entries[i] = e;
        ResidentCount++;
    }

    public void Dispose()
    {
        if (prefetch != null)
        {
            foreach (var image in prefetch.Result.Images) RaylibApi.UnloadImage(image);
            prefetch = null;
        }
        foreach (var e in entries) if (e.Resident) RaylibApi.UnloadTexture(e.Texture);
        entries.Clear();
        ResidentCount = 0;
    }
}
