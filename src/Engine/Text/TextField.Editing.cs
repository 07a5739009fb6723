/*
 * Turns typed text and pressed keys into changes of the text and the caret, and places the caret
 * in the laid-out label. ReadKeyboard passes runes to Insert and keys to Press, which change the
 * text through Edit. FollowCaret and CaretNearest both rest on PointOf, which turns an index of
 * the text into a point. Indexes count UTF-16 units.
 */
using System.Text;

namespace MarvoZindo.Engine;

public sealed partial class TextField
{
    /// <summary>
    /// Steps over both halves of a surrogate pair, so that the caret does not end up between them;
    /// at the start it stays at 0.
    /// </summary>
    private int Before => caret > 1 && char.IsLowSurrogate(text[caret - 1]) ? caret - 2 : Math.Max(caret - 1, 0);

    private int After =>
        Math.Min(caret + (caret < text.Length && char.IsHighSurrogate(text[caret]) ? 2 : 1), text.Length);

    private void ReadKeyboard()
    {
        foreach (var rune in Input.TypedText.EnumerateRunes())
        {
            if (!Rune.IsControl(rune) || (MultiLine && rune.Value == '\n'))
                Insert(rune.ToString());
        }
        // The focus is checked before each key, so keys that follow one which gives it up are
        // ignored.
        for (int i = 0; i < Input.PressedKeys.Count && IsFocused; i++)
            Press(Input.PressedKeys[i]);
    }

    private void Insert(string typed)
    {
        // A limit of 0 or less means none; a piece that does not fit is left out whole, not cut.
        if (Limit <= 0 || text.Length + typed.Length <= Limit)
            Edit(text.Insert(caret, typed), caret + typed.Length);
    }

    private void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                Edit(text[..Before] + text[caret..], Before);
                break;
            case Key.Delete:
                Edit(text[..caret] + text[After..], caret);
                break;
            case Key.Left or Key.Right:
                MoveCaret(key == Key.Left ? Before : After);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length);
                break;
            case Key.Enter when MultiLine:
                Insert("\n");
                break;
            case Key.Enter:
                Blur();
                Submitted?.Invoke(text);
                break;
            case Key.Escape:
                Blur();
                break;
        }
    }

    private void MoveCaret(int index)
    {
        caret = Math.Clamp(index, 0, text.Length);
        blinkStart = Clock.RealTime;
    }

    /// <summary>Scrolls the text just enough to keep the caret in the box; without the focus, back to its start.</summary>
    private void FollowCaret()
    {
        if (!IsFocused)
        {
            label.Node.LocalPosition = Vector3.Zero;
            return;
        }

        var point = PointOf(caret);
        var reach = Vector2.Max(label.Box - caretBar.Size, Vector2.Zero) / 2;
        // Keeps the caret's point plus the scroll within reach of the middle: with a reach of 5, a
        // caret at 8 and no scroll, the limits are -13 and -3, so the text moves to -3 and the
        // caret shows at 5.
        var scroll = Vector2.Clamp(label.Node.LocalPosition.XY(), -reach - point, reach - point);
        // A single line moves back when its end has come inside the box, as after a deletion:
        // reach 5, end 7 and scroll -6 give -2.
        scroll = MultiLine
            ? new Vector2(0, Math.Max(scroll.Y, 0))
            : new Vector2(Math.Min(Math.Max(scroll.X, reach.X - PointOf(text.Length).X), 0), 0);
        label.Node.LocalPosition = new Vector3(scroll, 0);
        caretBar.Node.LocalPosition = new Vector3(point, 0);
    }

    private int CaretNearest(Vector2 point)
    {
        // The line matters more than the column.
        var weight = new Vector2(1, 100);
        var places = label.Characters.ToArray().Select(character => character.SourceIndex).Append(text.Length);
        return places.MinBy(index => ((PointOf(index) - point) * weight).LengthSquared());
    }

    /// <summary>The middle of the caret when it stands before an index of the text.</summary>
    private Vector2 PointOf(int index)
    {
        float em = label.FontSize / Label.PointsPerUnit;
        if (label.Characters is not [.., var last])
            return new Vector2(label.Area.Left, MultiLine ? label.Area.Top - em / 2 : 0);

        // Used when no character stands at or after the index: behind the last one, or at the
        // start of a new line if the text ends in a break.
        var pen = last.IsLineBreak
            ? new Vector2(label.Area.Left, last.Origin.Y - TextLayout.LineHeight * em)
            : last.Origin + new Vector2(last.Advance, 0);
        foreach (ref readonly var character in label.Characters)
        {
            if (character.SourceIndex < index)
                continue;
            pen = character.Origin;
            break;
        }
        return pen + new Vector2(0, last.CapHeight * em / 2);
    }
}
