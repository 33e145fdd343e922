using System.Numerics;

namespace Yunzhou.Engine;

/// <summary>
/// The sprite renderers and cameras of the world, and the world's draw pass: every active renderer whose sprite
/// box meets the main camera's view, sorted by sorting order then creation, as quads on the reference canvas.
/// Buffers are reused, so a steady frame allocates nothing.
/// </summary>
public sealed class WorldRenderer
{
    static readonly Color StandInColor = new(255, 0, 255);

    readonly List<SpriteRenderer> renderers = new(256);
    readonly List<Camera> cameras = new(4);
    long[] keys = new long[256];
    int[] order = new int[256];
    long nextSequence;

    internal WorldRenderer() { }

    public int RendererCount => renderers.Count;

    /// <summary>How many sprites the last pass drew (after culling).</summary>
    public int LastDrawnCount { get; private set; }

    /// <summary>The camera the world is drawn through, or null.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? first = null;
            foreach (var c in cameras)
            {
                if (!c.IsLive) continue;
                if (c.Owner.Tag == Camera.MainCameraTag) return c;
                first ??= c;
            }
            return first;
        }
    }

    internal void Add(SpriteRenderer r) { r.renderIndex = renderers.Count; r.sequence = ++nextSequence; renderers.Add(r); }
    internal void Add(Camera c) { c.renderIndex = cameras.Count; cameras.Add(c); }

    internal void Remove(SpriteRenderer r)
    {
        if (r.renderIndex < 0) return;
        // Ties draw in creation order through the sort key, so the list's own order is free: swap the last in.
        int last = renderers.Count - 1;
        if (r.renderIndex != last) { renderers[r.renderIndex] = renderers[last]; renderers[r.renderIndex].renderIndex = r.renderIndex; }
        renderers.RemoveAt(last);
        r.renderIndex = -1;
    }

    internal void Remove(Camera c)
    {
        if (c.renderIndex < 0) return;
        cameras.RemoveAt(c.renderIndex);
        for (int i = c.renderIndex; i < cameras.Count; i++) cameras[i].renderIndex = i;
        c.renderIndex = -1;
    }

    internal void Draw(RenderList list)
    {
        LastDrawnCount = 0;
        var camera = MainCamera;
        if (camera == null) return;
        list.ClearColor = camera.BackgroundColor;
        var view = camera.ViewRect;
        if (keys.Length < renderers.Count) { keys = new long[renderers.Count * 2]; order = new int[renderers.Count * 2]; }

        int n = 0;
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.Enabled || r.Sprite == null || r.Color.A == 0 || !r.Owner.ActiveInHierarchy) continue;
            if ((camera.CullingMask & (1 << (r.Owner.Layer & 31))) == 0) continue;
            Corners(r, out var tl, out var tr, out var br, out var bl);
            float minX = MathF.Min(MathF.Min(tl.X, tr.X), MathF.Min(br.X, bl.X)), maxX = MathF.Max(MathF.Max(tl.X, tr.X), MathF.Max(br.X, bl.X));
            float minY = MathF.Min(MathF.Min(tl.Y, tr.Y), MathF.Min(br.Y, bl.Y)), maxY = MathF.Max(MathF.Max(tl.Y, tr.Y), MathF.Max(br.Y, bl.Y));
            if (maxX < view.X || minX > view.XMax || maxY < view.Y || minY > view.YMax) continue;
            keys[n] = ((long)r.SortingOrder << 40) + (r.sequence & 0xFF_FFFF_FFFF);
            order[n] = i;
            n++;
        }
        keys.AsSpan(0, n).Sort(order.AsSpan(0, n));

        for (int k = 0; k < n; k++)
        {
            var r = renderers[order[k]];
            Corners(r, out var tl, out var tr, out var br, out var bl);
            var stl = camera.WorldToScreen(new Vector3(tl, 0));
            var str = camera.WorldToScreen(new Vector3(tr, 0));
            var sbr = camera.WorldToScreen(new Vector3(br, 0));
            var sbl = camera.WorldToScreen(new Vector3(bl, 0));
            var sprite = r.Sprite!;
            if (sprite.IsStandIn || sprite.Texture == 0)
            {
                float x0 = MathF.Min(stl.X, sbr.X), y0 = MathF.Min(stl.Y, sbr.Y);
                list.AddRect(new RectF(x0, y0, MathF.Abs(sbr.X - stl.X), MathF.Abs(sbr.Y - stl.Y)), StandInColor);
            }
            else if (r.FlipX != r.FlipY) // a single mirror swaps the corners along one axis
                list.AddQuad(sprite.Texture, sprite.Rect, r.FlipX ? str : sbl, r.FlipX ? stl : sbr, r.FlipX ? sbl : str, r.FlipX ? sbr : stl, r.Color);
            else if (r.FlipX) list.AddQuad(sprite.Texture, sprite.Rect, sbr, sbl, stl, str, r.Color);
            else list.AddQuad(sprite.Texture, sprite.Rect, stl, str, sbr, sbl, r.Color);
            LastDrawnCount++;
        }
    }

    /// <summary>The sprite's corners in world units (top-left, top-right, bottom-right, bottom-left as seen unrotated).</summary>
    static void Corners(SpriteRenderer r, out Vector2 tl, out Vector2 tr, out Vector2 br, out Vector2 bl)
    {
        var s = r.Sprite!;
        var t = r.Transform;
        var scale = t.LossyScale;
        float w = s.Width / s.PixelsPerUnit * scale.X, h = s.Height / s.PixelsPerUnit * scale.Y;
        float left = -s.Pivot.X * w, bottom = -s.Pivot.Y * h;
        var p = t.Position;
        var o = new Vector2(p.X, p.Y);
        float rot = t.Rotation;
        if (rot == 0f)
        {
            tl = o + new Vector2(left, bottom + h);
            tr = o + new Vector2(left + w, bottom + h);
            br = o + new Vector2(left + w, bottom);
            bl = o + new Vector2(left, bottom);
            return;
        }
        float rad = rot * MathF.PI / 180f, c = MathF.Cos(rad), sn = MathF.Sin(rad);
        Vector2 Rot(float x, float y) => o + new Vector2(x * c - y * sn, x * sn + y * c);
        tl = Rot(left, bottom + h);
        tr = Rot(left + w, bottom + h);
        br = Rot(left + w, bottom);
        bl = Rot(left, bottom);
    }
}
