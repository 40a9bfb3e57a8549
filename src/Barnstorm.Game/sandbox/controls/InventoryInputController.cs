/*
 * Passes presses, holds and drags on to the player's inventory manager and shows the widgets that
 * fit its state. Input goes out through Manager and is dropped while none is bound. State comes
 * back when the manager calls OnItemSelected as a hold begins or ends. Buttons that repeat while
 * pressed run a routine keyed by their panel's name, so the two of a pair share one.
 */
namespace Barnstorm.Game;

/// <summary>The controls with which our player takes a prop and then moves, turns, scales, throws or removes it.</summary>
public sealed class InventoryInputController : Component
{
    /// <summary>
    /// In seconds; it ends a repeat even when no release arrives.
    /// </summary>
    private const float LongestHold = 10;
    private const float DegreesPerScreenWidth = 300;

    public SceneObject selectItemBtn = null!;
    public SceneObject deselectItemBtn = null!;
    public SceneObject removeItemBtn = null!;
    public LongTapButton throwBtn = null!;
    public SceneObject plusMinusButtonsPanel = null!;
    public SceneObject scaleButtonsPanel = null!;
    public SceneObject scalingSliders = null!;
    public SceneObject rotationPanel = null!;
    public SceneObject horizRotationPanel = null!;
    public SceneObject ZRotationPanel = null!;

    /// <summary>Our player's manager, which binds itself when it starts.</summary>
    public PlayerInventaryManager? inventoryManager;

    private int? fingerID;

    private PlayerInventaryManager? Manager => inventoryManager.OrNull();

    protected override void OnStart()
    {
        throwBtn.OnLongTapUpIncomplete += OnThrowBtn;
        // The widgets take the present state here and later changes through the manager's calls;
        // with no manager they start idle.
        OnItemSelected(Manager is { HasSelection: true });
    }

    public void SelectBtnClick() => Manager?.SelectItemInFront();

    public void DeselectBtnClick() => Manager?.DeselectCurrentItem();

    public void RemoveSelectedItemBtnClick() => Manager?.RemoveSelectedItem();

    public void OnThrowBtn(float strengthK) => Manager?.ThrowItem(strengthK);

    public void PlusBtnDown() => Repeat(nameof(plusMinusButtonsPanel), () => Manager?.UpdateDistance(+1));

    public void MinusBtnDown() => Repeat(nameof(plusMinusButtonsPanel), () => Manager?.UpdateDistance(-1));

    public void PlusBtnUp() => StopRoutine(nameof(plusMinusButtonsPanel));

    /// <summary>
    /// Both buttons use one routine key, so letting go of plus also ends a repeat that minus has
    /// taken over.
    /// </summary>
    public void MinusBtnUp() => PlusBtnUp();

    public void ScalePlusBtnDown() => Repeat(nameof(scaleButtonsPanel), () => Manager?.UpdateScale(+1));

    public void ScaleMinusBtnDown() => Repeat(nameof(scaleButtonsPanel), () => Manager?.UpdateScale(-1));

    public void ScalePlusBtnUp() => StopRoutine(nameof(scaleButtonsPanel));

    public void ScaleMinusBtnUp() => ScalePlusBtnUp();

    /// <summary>Takes a step every frame, in place of whatever the panel's other button was repeating.</summary>
    private void Repeat(string panel, Action step)
    {
        StopRoutine(panel);
        StartRoutine(Steps(), panel);

        IEnumerator<Wait> Steps()
        {
            // The manager scales each step by frame time, so a full hold of 10 seconds at 1.95
            // units per second shifts the prop about 19.5 units at any frame rate.
            for (var end = Time.Now + LongestHold; Time.Now < end; )
            {
                step();
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>
    /// The latest finger to land takes over the turning; moves and releases of the others are then
    /// ignored.
    /// </summary>
    public void RotationAreaDown(Pointer pointer) => fingerID = pointer.Id;

    public void RotationAreaDrag(Pointer pointer)
    {
        if (pointer.Id == fingerID)
            Manager?.SetRotationDelta(pointer.Delta.X, pointer.Delta.Y);
    }

    public void RotationAreaUp(Pointer pointer)
    {
        if (pointer.Id == fingerID)
            fingerID = null;
    }

    public void OnVerticalRotate(Pointer drag) => Manager?.SetRotationDeltaHoriz(StripDegrees(drag));

    public void OnZRotate(Pointer drag) => Manager?.SetRotationDeltaZ(StripDegrees(drag));

    /// <summary>
    /// Measured against the screen's width, so resolution does not matter: 192 of 1920 pixels give
    /// 0.1 * 300 = 30 degrees.
    /// </summary>
    private static float StripDegrees(Pointer drag) => drag.Delta.X / Screen.Width * DegreesPerScreenWidth;

    public void ShowSelectBtn(bool show) => selectItemBtn.SetActive(show);

    public void ShowDeselectBtn(bool show) => deselectItemBtn.SetActive(show);

    public void ShowRemoveItemButton(bool show)
    {
        removeItemBtn.SetActive(show);
        throwBtn.Object.SetActive(show);
    }

    public void ShowRotationPanel(bool show)
    {
        foreach (
            var panel in (ReadOnlySpan<SceneObject>)
                [rotationPanel, horizRotationPanel, ZRotationPanel, plusMinusButtonsPanel, scaleButtonsPanel]
        )
            panel.SetActive(show);
        // Closed in both cases, so that sliders left open for one prop do not greet the next.
        scalingSliders.SetActive(false);
    }

    /// <summary>Switches between the idle controls and those for a held prop.</summary>
    public void OnItemSelected(bool selected)
    {
        ShowSelectBtn(!selected);
        ShowDeselectBtn(selected);
        ShowRemoveItemButton(selected);
        ShowRotationPanel(selected);
    }
}
