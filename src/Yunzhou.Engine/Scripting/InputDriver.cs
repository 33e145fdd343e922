using System.Numerics;
using Yunzhou.Engine.UI;

namespace Yunzhou.Engine.Scripting;

/// <summary>
/// Plays the player's part against a host: clicks, presses, drags, keys and typing aimed at objects found by
/// path. A UI element is pressed at the centre of its rect, a world object at the screen point of its
/// collider's centre (else its sprite's centre, else its position). Each step fails with a <see cref="ScriptFailedException"/> that says
/// why: the path finds nothing active, the point is off screen, or something else is on top there.
/// </summary>
public sealed class InputDriver(IScriptHost host)
{
    public IScriptHost Host { get; } = host;
    public World World => Host.World;

    /// <summary>The first active object at the path.</summary>
    public SceneObject Require(string path)
    {
        var found = ObjectPath.Find(World, path, out var any);
        if (found != null) return found;
        throw new ScriptFailedException(any == null ? $"nothing at {path}" : $"{ObjectPath.Of(any)} is not active");
    }

    /// <summary>Where the object is pressed, in reference pixels (origin top-left, y down).</summary>
    public Vector2 PointOf(SceneObject o)
    {
        var rt = o.RectTransform;
        if (rt != null && o.GetComponentInParent<Canvas>() != null)
        {
            World.UI.UpdateLayout();
            if (!rt.IsLaidOut) throw new ScriptFailedException($"{ObjectPath.Of(o)} is not under an active canvas");
            return rt.ReferenceRect.Center;
        }
        return World.UI.WorldToReference(new Vector3(WorldCentre(o), 0f));
    }

    /// <summary>The centre of the object's collider, else of its sprite, else its position (world units).</summary>
    static Vector2 WorldCentre(SceneObject o)
    {
        var pos = new Vector2(o.Transform.Position.X, o.Transform.Position.Y);
        var collider = o.GetComponent<Collider2D>();
        if (collider != null) return collider.WorldCenter;
        var sprite = o.GetComponent<SpriteRenderer>()?.Sprite;
        if (sprite == null) return pos;
        var scale = o.Transform.LossyScale;
        var size = sprite.WorldSize * new Vector2(scale.X, scale.Y);
        return pos + (new Vector2(0.5f, 0.5f) - sprite.Pivot) * size;
    }

    /// <summary>The point of the object, checked to be on screen and not covered by something unrelated.</summary>
    Vector2 Aim(string path, out SceneObject target)
    {
        target = Require(path);
        var p = PointOf(target);
        if (!ScreenFit.OnReferenceScreen(p))
            throw new ScriptFailedException($"{ObjectPath.Of(target)} is off screen at {Format(p)}");
        World.UI.UpdateLayout();
        var hit = World.UI.RaycastUI(p) ?? World.UI.RaycastWorld(p);
        if (hit == null)
            throw new ScriptFailedException($"{ObjectPath.Of(target)} does not take the pointer at {Format(p)} (no target graphic or collider there)");
        if (!Related(hit, target))
            throw new ScriptFailedException($"{ObjectPath.Of(target)} is covered at {Format(p)} by {ObjectPath.Of(hit)}");
        return p;
    }

    static bool Related(SceneObject a, SceneObject b) => a.Transform.IsChildOf(b.Transform) || b.Transform.IsChildOf(a.Transform);

    public void Click(string path)
    {
        var p = Aim(path, out _);
        Host.MovePointer(p);
        Host.SetPointerButton(true);
        Host.RunFrames(1);
        Host.SetPointerButton(false);
        Host.RunFrames(1);
    }

    public void Down(string path)
    {
        var p = Aim(path, out _);
        Host.MovePointer(p);
        Host.SetPointerButton(true);
        Host.RunFrames(1);
    }

    public void Up()
    {
        Host.SetPointerButton(false);
        Host.RunFrames(1);
    }

    /// <summary>Presses on the object and moves by (dx, dy) reference pixels (y down) over the time; keeps holding.</summary>
    public void Drag(string path, float dx, float dy, float seconds = 0.2f)
    {
        var p = Aim(path, out _);
        Host.MovePointer(p);
        Host.SetPointerButton(true);
        Host.RunFrames(1);
        int frames = Math.Max(1, (int)MathF.Round(seconds / Host.FrameTime));
        var d = new Vector2(dx, dy);
        for (int i = 1; i <= frames; i++)
        {
            Host.MovePointer(p + d * (i / (float)frames));
            Host.RunFrames(1);
        }
    }

    public void Key(Key key)
    {
        Host.SetKey(key, true);
        Host.RunFrames(1);
        Host.SetKey(key, false);
        Host.RunFrames(1);
    }

    public void Key(string name) => Key(ParseKey(name));

    /// <summary>Types into the input field that has the keyboard.</summary>
    public void Type(string text)
    {
        if (World.UI.FocusedField == null) throw new ScriptFailedException("no input field has the keyboard (click one first)");
        Host.TypeText(text);
        Host.RunFrames(1);
    }

    /// <summary>The text shown at the path: an input field's text, a text widget's value, or the first text inside.</summary>
    public string TextOf(string path)
    {
        var found = ObjectPath.Find(World, path, out var any) ?? any ?? throw new ScriptFailedException($"nothing at {path}");
        var field = found.GetComponent<InputField>();
        if (field != null) return field.Text;
        var text = found.GetComponent<Text>() ?? found.GetComponentInChildren<Text>();
        return text?.Value ?? throw new ScriptFailedException($"{ObjectPath.Of(found)} shows no text");
    }

    /// <summary>True when the path shows a password field (its text is never written out).</summary>
    public bool IsPassword(string path)
    {
        var found = ObjectPath.Find(World, path, out var any) ?? any;
        return found?.GetComponent<InputField>() is { ContentType: InputContentType.Password };
    }

    public static Key ParseKey(string name)
    {
        if (name.Length == 1 && char.IsAsciiDigit(name[0])) return Engine.Key.Digit0 + (name[0] - '0');
        var alias = name.ToLowerInvariant() switch { "esc" => "Escape", "return" => "Enter", _ => name };
        if (Enum.TryParse<Key>(alias, ignoreCase: true, out var key) && key != Engine.Key.None && !char.IsAsciiDigit(alias[0])) return key;
        throw new ScriptFailedException($"unknown key \"{name}\" (A..Z, 0..9, Escape, Enter, Space, Tab, Backspace, Delete, arrows Left/Right/Up/Down, Home, End, F1..F12)");
    }

    internal static string Format(Vector2 p) => FormattableString.Invariant($"({p.X:0.#}, {p.Y:0.#})");
}
