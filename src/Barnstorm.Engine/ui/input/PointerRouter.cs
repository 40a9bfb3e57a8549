/*
 * Turns touches and mouse state into Press, Drag, Release and Click calls on controls. A pointer
 * that lands on a control gets an entry in the list of holds, found by its id: Press adds it, Move
 * updates it and may hand it to a surrounding scroll list, and Release removes it. Update handles
 * touches, then the mouse, and lastly lets go of controls that have stopped running.
 */
namespace Barnstorm.Engine;

/// <summary>Follows the mouse and each finger from the control it pressed to its release.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a press may wander, as a fraction of the screen's height, before it scrolls the list instead.</summary>
    private const float DragThreshold = 0.014f;

    /// <summary>
    /// Start stays put, so wandering is measured from the press; Last gives each move its delta and
    /// is where a release is judged.
    /// </summary>
    private readonly record struct Hold(int Id, Control Control, Vector2 Start, Vector2 Last);

    private readonly List<Hold> holds = [];
    private Control? hovered;
    private Vector2 lastMouse;

    public void Update(UiSystem ui)
    {
        var touches = Input.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Phase == TouchPhase.Began)
                Press(ui, touch.FingerId, touch.Position);
            else
                Move(touch.FingerId, touch.Position);
            // A touch can begin and finish in one frame, so this follows the press. Only Ended may
            // click.
            if (touch.IsOver)
                Release(ui, touch.FingerId, mayClick: touch.Phase == TouchPhase.Ended);
        }

        if (Input.PointerCaptured)
        {
            Release(ui, Pointer.Mouse, mayClick: false);
            Hover(null);
        }
        else
            UpdateMouse(ui);

        // Release removes the entry, so the walk goes backwards.
        for (int i = holds.Count - 1; i >= 0; i--)
            if (!holds[i].Control.IsRunning)
                Release(ui, holds[i].Id, mayClick: false);
    }

    private static Control? ControlAt(ReadOnlySpan<Placement> placements, Vector2 point)
    {
        var hit = placements.At(point);
        return hit as Control ?? hit?.Object.GetInParents<ScrollList>();
    }

    private void UpdateMouse(UiSystem ui)
    {
        var position = Input.MousePosition;
        bool pressed = Input.WasPressed(Key.MouseLeft);
        if (position != lastMouse || hovered is { IsRunning: false })
            Hover(ControlAt(ui.PlacedThisFrame(), position));
        lastMouse = position;

        if (pressed)
        {
            // Closing an earlier hold first leaves the mouse with one at most. If the button is
            // already up again, press and release both run in this call, so a quick click still
            // counts.
            Release(ui, Pointer.Mouse, mayClick: true);
            Press(ui, Pointer.Mouse, position);
        }
        Move(Pointer.Mouse, position);
        if (!Input.IsHeld(Key.MouseLeft))
            Release(ui, Pointer.Mouse, mayClick: Input.HasFocus);
        if (Input.Wheel != 0)
            ui.PlacedThisFrame().At(position)?.Object.GetInParents<ScrollList>()?.Turn(Input.Wheel);
    }

    private void Hover(Control? control)
    {
        hovered?.IsHovered = false;
        hovered = control;
        hovered?.IsHovered = true;
    }

    private void Press(UiSystem ui, int id, Vector2 position)
    {
        var control = ControlAt(ui.PlaceScreen(), position);
        // Editing also ends when the press hits nothing. The test comes before a disabled control
        // gives way to the list around it.
        if (ui.Focus != control)
            ui.Focus?.EndEditing();
        if (control is { Interactable: false })
            control = control.Object.Parent?.GetInParents<ScrollList>();
        if (control == null)
            return;
        holds.Add(new Hold(id, control, position, position));
        control.Press(new Pointer(id, position));
    }

    private void Move(int id, Vector2 position)
    {
        int index = IndexOf(id);
        if (index < 0 || holds[index].Last == position)
            return;
        var hold = holds[index];
        var pointer = new Pointer(id, position, position - hold.Last);
        var control = hold.Control;
        // At a screen height of 1080 the limit is about 15 pixels. Beyond it the control is
        // released without a click and the list takes over the hold.
        bool wandered = Vector2.Distance(position, hold.Start) > DragThreshold * Input.ScreenSize.Y;
        if (wandered && !control.KeepsDrag && control.Object.GetInParents<ScrollList>() is { CanScroll: true } list)
        {
            control.Release(pointer);
            control = list;
            control.Press(pointer);
        }
        holds[index] = hold with { Control = control, Last = position };
        control.Drag(pointer);
    }

    private void Release(UiSystem ui, int id, bool mayClick)
    {
        int index = IndexOf(id);
        if (index < 0)
            return;
        var hold = holds[index];
        holds.RemoveAt(index);
        var pointer = new Pointer(id, hold.Last);
        // Decided before the control's Release runs, so whatever that changes on screen cannot
        // alter the answer.
        bool click = mayClick && ControlAt(ui.PlaceScreen(), hold.Last) == hold.Control;
        hold.Control.Release(pointer);
        if (click)
            hold.Control.Click(pointer);
    }

    private int IndexOf(int id)
    {
        for (int i = 0; i < holds.Count; i++)
            if (holds[i].Id == id)
                return i;
        return -1;
    }
}
