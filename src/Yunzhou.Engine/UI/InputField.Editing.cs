/*
 * Turns one frame of keyboard state into changes to the field's text, caret and selection anchor.
 * Key handling goes through Insert or DeleteRange, which build the new string, set caret and
 * anchor to fit it, then hand it to Commit to store, show and announce. Positions are UTF-16
 * indexes stepped by whole surrogate pairs, while the character limit and the password mask count
 * code points. The index helpers convert between the two for drawing and pointer hits.
 */
namespace Yunzhou.Engine.UI;

public sealed partial class InputField
{
    internal void ProcessKeyboard(InputState input, IPlatform platform)
    {
        if (!IsInteractable) return;
        // The return skips the rest of the frame's input, so text typed together with Enter or
        // Escape is not inserted here.
        if (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Escape)) { World.UI.SetFocus(null); return; }
        bool ctrl = input.GetKey(Key.LeftControl) || input.GetKey(Key.RightControl);
        bool shift = input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift);

        double dt = World.Time.UnscaledDeltaTime; // a paused game still lets the player hold Backspace
        // HasSelection is tested again on each repeat: the first removes the selection, later ones
        // remove single characters.
        for (int n = repeat.Count(input, Key.Backspace, dt); n > 0; n--) { if (HasSelection) DeleteSelection(); else if (caret > 0) DeleteRange(PreviousIndex(caret), caret); }
        for (int n = repeat.Count(input, Key.Delete, dt); n > 0; n--) { if (HasSelection) DeleteSelection(); else if (caret < text.Length) DeleteRange(caret, NextIndex(caret)); }
        // Without Shift, an arrow collapses a selection to its edge instead of stepping: with 2 to
        // 5 selected, Left goes to 2 and Right to 5.
        for (int n = repeat.Count(input, Key.Left, dt); n > 0; n--) MoveCaret(HasSelection && !shift ? Math.Min(caret, anchor) : PreviousIndex(caret), shift);
        for (int n = repeat.Count(input, Key.Right, dt); n > 0; n--) MoveCaret(HasSelection && !shift ? Math.Max(caret, anchor) : NextIndex(caret), shift);
        if (input.GetKeyDown(Key.Home)) MoveCaret(0, shift);
        if (input.GetKeyDown(Key.End)) MoveCaret(text.Length, shift);
        if (ctrl && input.GetKeyDown(Key.A)) { anchor = 0; caret = text.Length; }
        if (ctrl && (input.GetKeyDown(Key.C) || input.GetKeyDown(Key.X))) CopySelection(platform, cut: input.GetKeyDown(Key.X));

        // PastedText takes precedence over the clipboard, so a frame with both inserts only one of
        // them.
        if (input.PastedText != null) Insert(input.PastedText);
        else if (ctrl && input.GetKeyDown(Key.V)) Insert(platform.GetClipboardText());
        if (input.HasTypedText && !ctrl)
        {
            scratch.Clear();
            input.CopyTypedText(scratch);
            // The string must be taken before Insert runs, because Filter clears the same scratch
            // builder.
            Insert(scratch.ToString());
        }
    }

    /// <summary>Puts text in at the caret (over the selection), keeping only what the field accepts and what fits.</summary>
    public void Insert(string s)
    {
        if (string.IsNullOrEmpty(s)) return;
        int from = Math.Min(caret, anchor), to = Math.Max(caret, anchor);
        var rest = string.Concat(text.AsSpan(0, from), text.AsSpan(to));
        // The test looks at what remains after the selection goes: with the "-" of "-12" selected,
        // a new minus may replace it.
        bool minusAllowed = contentType == InputContentType.IntegerNumber && from == 0 && !(rest.Length > 0 && rest[0] == '-');
        var add = Filter(s, from, minusAllowed);
        if (characterLimit > 0)
        {
            // Replaced text frees its room: with limit 5 and "cd" selected in "abcde", three
            // characters remain and two may be added.
            int room = characterLimit - CodepointCount(rest, 0, rest.Length);
            add = room <= 0 ? "" : TakeCodepoints(add, room);
        }
        // If nothing is accepted but a selection exists, the edit goes on and removes the
        // selection.
        if (add.Length == 0 && from == to) return;
        var newText = string.Concat(rest.AsSpan(0, from), add, rest.AsSpan(from));
        caret = anchor = from + add.Length;
        Commit(newText);
    }

    /// <summary>Puts the selection on the clipboard (and takes it out for a cut); a password never leaves the field.</summary>
    void CopySelection(IPlatform platform, bool cut)
    {
        if (!HasSelection || contentType == InputContentType.Password) return;
        platform.SetClipboardText(SelectedText);
        if (cut) DeleteSelection();
    }

    void DeleteSelection() => DeleteRange(Math.Min(caret, anchor), Math.Max(caret, anchor));

    void DeleteRange(int from, int to)
    {
        if (to <= from) return;
        var newText = string.Concat(text.AsSpan(0, from), text.AsSpan(to));
        caret = anchor = from;
        Commit(newText);
    }

    /// <summary>
    /// Caret and anchor must already fit newText, since OnValueChanged handlers run inside this
    /// call. Unchanged text restarts the blink but raises no event.
    /// </summary>
    void Commit(string newText)
    {
        blinkStart = World.Time.Time;
        if (newText == text) return;
        text = newText;
        ShowText();
        OnValueChanged.Invoke(text);
    }

    void MoveCaret(int to, bool extend)
    {
        caret = SnapIndex(to);
        if (!extend) anchor = caret;
        blinkStart = World.Time.Time;
    }

    /// <summary>Drops what this field does not accept: line breaks and control characters; for numbers, all but digits.</summary>
    string Filter(string s, int at, bool minusAllowed)
    {
        scratch.Clear();
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            if (char.IsControl(c)) continue;
            if (contentType == InputContentType.IntegerNumber)
            {
                // Counts kept characters, not the position in s: at index 0, " -5" gives "-5", and
                // "--5" loses its second minus.
                bool first = at + scratch.Length == 0;
                if (c == '-' && minusAllowed && first) { scratch.Append(c); continue; }
                if (c < '0' || c > '9') continue;
            }
            scratch.Append(c);
        }
        return scratch.Length == s.Length ? s : scratch.ToString();
    }

    string LimitLength(string s) => characterLimit > 0 ? TakeCodepoints(s, characterLimit) : s;

    static string TakeCodepoints(string s, int n)
    {
        int i = 0;
        // A surrogate pair counts once but advances two units; an unpaired surrogate counts as
        // one, matching CodepointCount.
        for (int k = 0; k < n && i < s.Length; k++) i += char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]) ? 2 : 1;
        return i >= s.Length ? s : s[..i];
    }

    static int CodepointCount(string s, int from, int to)
    {
        int n = 0;
        for (int i = from; i < to; i++)
        {
            if (char.IsHighSurrogate(s[i]) && i + 1 < to && char.IsLowSurrogate(s[i + 1])) i++;
            n++;
        }
        return n;
    }

    int PreviousIndex(int i) => i <= 0 ? 0 : i >= 2 && char.IsLowSurrogate(text[i - 1]) && char.IsHighSurrogate(text[i - 2]) ? i - 2 : i - 1;

    int NextIndex(int i) => i >= text.Length ? text.Length : i + 1 < text.Length && char.IsHighSurrogate(text[i]) && char.IsLowSurrogate(text[i + 1]) ? i + 2 : i + 1;

    int SnapIndex(int i)
    {
        i = Math.Clamp(i, 0, text.Length);
        // An index between the halves of a pair moves back to the pair's start.
        if (i > 0 && i < text.Length && char.IsLowSurrogate(text[i]) && char.IsHighSurrogate(text[i - 1])) i--;
        return i;
    }

    /// <summary>Index in the shown text (one "*" per character in password mode) of a text index.</summary>
    int ToShownIndex(int i) => contentType == InputContentType.Password ? CodepointCount(text, 0, i) : i;

    int FromShownIndex(int shown)
    {
        if (contentType != InputContentType.Password) return SnapIndex(shown);
        int i = 0;
        // Each mask character stands for one code point, so shown index 2 becomes text index 3
        // when the second character is a pair.
        for (int k = 0; k < shown && i < text.Length; k++) i = NextIndex(i);
        return i;
    }

    /// <summary>Selected text, or "".</summary>
    public string SelectedText => HasSelection ? text[Math.Min(caret, anchor)..Math.Max(caret, anchor)] : "";
}
