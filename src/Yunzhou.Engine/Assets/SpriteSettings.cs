/*
 * Overlays the fields of a sprite's JSON sidecar on the defaults the caller has already put in the
 * ref arguments. Read takes the properties in file order and writes each value only after its
 * check, with Number vetting the single-number fields. A bad field ends the walk with one logged
 * error, so values written earlier stay and later fields are not read.
 */
using System.Numerics;
using System.Text.Json;

namespace Yunzhou.Engine;

/// <summary>
/// The optional sidecar of a sprite, NAME.sprite.json: <c>{"pivotX":0.5,"pivotY":0.0,"border":[l,b,r,t],"pixelsPerUnit":100}</c>.
/// The pivot is a fraction of the size from the bottom-left; a missing field keeps its default (centre, no border, 100).
/// </summary>
internal static class SpriteSettings
{
    public static void Read(string file, string json, Log log, ref Vector2 pivot, ref Vector4 border, ref float pixelsPerUnit)
    {
        try
        {
            // Parse goes through the whole text before the loop starts, so malformed JSON leaves
            // all three refs untouched.
            using var doc = JsonDocument.Parse(json);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) { log.Error($"{file}: expected a JSON object"); return; }
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                // Names match case-sensitively, unknown ones are ignored, and a repeated one
                // overwrites the earlier value.
                switch (p.Name)
                {
                    case "pivotX": pivot.X = Number(file, p); break;
                    case "pivotY": pivot.Y = Number(file, p); break;
                    case "pixelsPerUnit":
                        var ppu = Number(file, p);
                        // Sprite.WorldSize divides by this value, so zero must not reach the ref.
                        if (ppu <= 0) throw new FormatException($"{file}: field \"pixelsPerUnit\" must be positive");
                        pixelsPerUnit = ppu;
                        break;
                    case "border":
                        if (p.Value.ValueKind != JsonValueKind.Array || p.Value.GetArrayLength() != 4)
                            throw new FormatException($"{file}: field \"border\" must be an array of 4 numbers [left, bottom, right, top]");
                        // Filled separately so that [4, 4, "x", 4] throws at index 2 with border
                        // unchanged.
                        var b = new float[4];
                        int i = 0;
                        foreach (var e in p.Value.EnumerateArray())
                        {
                            if (e.ValueKind != JsonValueKind.Number) throw new FormatException($"{file}: field \"border\"[{i}] must be a number");
                            b[i++] = e.GetSingle();
                        }
                        border = new Vector4(b[0], b[1], b[2], b[3]);
                        break;
                }
            }
        }
        catch (JsonException e) { log.Error($"{file}: not valid JSON ({e.Message}); using the default pivot and border"); }
        catch (FormatException e) { log.Error($"{e.Message}; using the default for it"); }
    }

    static float Number(string file, JsonProperty p) =>
        p.Value.ValueKind == JsonValueKind.Number ? p.Value.GetSingle() : throw new FormatException($"{file}: field \"{p.Name}\" must be a number");
}
