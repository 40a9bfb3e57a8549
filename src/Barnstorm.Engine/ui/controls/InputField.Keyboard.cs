/*
 * Turns the keystrokes of a focused text box into edits, caret moves and events. ReadKeyboard runs
 * Edit inside Guard, which takes typed text first, then commands, then caret keys, and Escape or
 * Enter last. Typing, pasting and erasing go through Insert, which replaces whatever lies between
 * anchor and caret; equal indices mean no selection.
 */
namespace Barnstorm.Engine;

public sealed partial class InputField
{
    private static bool IsShiftHeld => Input.IsHeld(Key.LeftShift) || Input.IsHeld(Key.RightShift);

    /// <summary>Some layouts report their third-level key as Ctrl with right Alt; that is typing, not a command.</summary>
    private static bool IsCommandHeld =>
        (Input.IsHeld(Key.LeftCtrl) || Input.IsHeld(Key.RightCtrl) || Input.IsHeld(Key.LeftCommand))
        && !Input.IsHeld(Key.RightAlt);

    private int SelectionStart => Math.Min(anchor, caret);
    private int SelectionEnd => Math.Max(anchor, caret);

    internal void ReadKeyboard() => Guard(static field => ((InputField)field).Edit());

    private static bool Take(Key key)
    {
        bool pressed = Input.WasPressed(key);
        Input.Consume(key);
        return pressed;
    }

    private void Edit()
    {
        if (Input.TypedText.Length > 0)
            Insert(Input.TypedText);
        if (IsCommandHeld)
            ReadCommands();
        ReadCaretKeys();
        // The caret shows for the first half of each period since the last move: with a period of
        // 1, on at 0.3 and off at 0.7.
        Display.Editing = (anchor, caret, (Time.Now - editedAt) % BlinkPeriod < BlinkPeriod / 2);

        // The single | below takes both Enter keys even when the first was pressed.
        if (Take(Key.Escape))
        {
            EndEditing();
            Escaped?.Invoke();
        }
        else if (Take(Key.Enter) | Take(Key.KeypadEnter))
            Enter();
    }

    private void Enter()
    {
        if (IsMultiline && IsShiftHeld)
        {
            Insert("\n");
            return;
        }
        // Focus is gone and EditEnded raised before Submitted handlers run.
        EndEditing();
        Submitted?.Invoke(text);
    }

    private void ReadCommands()
    {
        if (Input.WasTyped(Key.A))
            (anchor, caret) = (0, text.Length);
        // Copying comes before the cut, because Insert collapses the selection.
        if ((Input.WasTyped(Key.C) || Input.WasTyped(Key.X)) && anchor != caret && !IsPassword)
            Input.Clipboard = text[SelectionStart..SelectionEnd];
        if (Input.WasTyped(Key.X))
            Insert("");
        if (Input.WasTyped(Key.V))
            Insert(Input.Clipboard);
    }

    private void ReadCaretKeys()
    {
        // With 2 to 5 selected, a plain Left lands on 2 and a plain Right on 5.
        bool collapses = anchor != caret && !IsShiftHeld;
        if (Input.WasTyped(Key.Left))
            MoveCaret(collapses ? SelectionStart : Step(-1), IsShiftHeld);
        if (Input.WasTyped(Key.Right))
            MoveCaret(collapses ? SelectionEnd : Step(1), IsShiftHeld);
        if (Input.WasTyped(Key.Home))
            MoveCaret(0, IsShiftHeld);
        if (Input.WasTyped(Key.End))
            MoveCaret(text.Length, IsShiftHeld);
        if (Input.WasTyped(Key.Backspace))
            Erase(-1);
        if (Input.WasTyped(Key.Delete))
            Erase(1);
    }

    private int Step(int direction)
    {
        int index = Math.Clamp(caret + direction, 0, text.Length);
        // An index inside a surrogate pair moves one further, so the caret never splits it.
        return index > 0 && index < text.Length && char.IsLowSurrogate(text[index]) ? index + direction : index;
    }

    private void MoveCaret(int index, bool select) => (anchor, caret, editedAt) = (select ? anchor : index, index, Time.Now);

    private void Erase(int direction)
    {
        // Moving only the caret selects the neighbouring character, which the empty insert then
        // removes.
        if (anchor == caret)
            caret = Step(direction);
        Insert("");
    }

    private void Insert(string typed)
    {
        string before = text[..SelectionStart],
            after = text[SelectionEnd..];
        string allowed = string.Concat(typed.Where(c => !char.IsControl(c) || c == '\n' && IsMultiline));
        // With MaxLength 256 and 250 characters kept, 6 fit.
        allowed = Cut(allowed, Math.Max(0, MaxLength - before.Length - after.Length));
        // The caret moves before Text is set, so Changed handlers see its new place.
        MoveCaret(before.Length + allowed.Length, select: false);
        Text = before + allowed + after;
    }
}
