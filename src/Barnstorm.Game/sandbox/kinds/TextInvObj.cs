/*
 * Keeps a sign's text and style the same for everybody, with the label itself holding most of the
 * state. Using the sign opens a text prompt, which WatchKeyboard follows frame by frame until the
 * confirmed text goes out through UpdTextR. Style travels separately, through SyncParams and
 * SyncParamsR, when the panel closes. SyncParamsRFull carries both at once for newcomers and
 * retelling, and ReadExtraData restores both from a save at start.
 */
using System.Globalization;

namespace Barnstorm.Game;

/// <summary>A sign that shows what a player wrote on it, in the font, size and colour chosen in its panel.</summary>
public sealed class TextInvObj : InventoryObject
{
    public const int MAX_MESSAGE_LENGTH = 99;
    private const int FullArrayLength = 5;

    public Label textUI = null!;
    public int fontIndex;
    public TextPrompt? touchScreenKeyboard;

    private static InvTextPropsWidget? Panel => GameWindow.instance.OrNull()?.invTextPropsWidget;

    /// <summary>
    /// Messages and saves carry this flag, the inverse of the label's wrapping, so every reader has
    /// to negate it.
    /// </summary>
    public bool Overflows => !textUI.Wraps;

    protected override void OnStart()
    {
        base.OnStart();
        if (SpawnExtraData is { } data)
            ReadExtraData(data);
    }

    // The first entry is the text, not an interaction state.
    public override void CheckInteractableInstantiationData() { }

    public override void Interact()
    {
        interactionState = interactionState == 0 ? (byte)1 : (byte)0;
        OpenKeyboard();
    }

    /// <summary>
    /// Empty, so an interaction state that arrives leaves the sign as it is.
    /// </summary>
    [Rpc(From.Anyone)]
    public override void InteractR(byte state) { }

    public void OpenKeyboard()
    {
        touchScreenKeyboard = TextPrompt.Open(textUI.Text, "Enter your message", multiline: true);
        // Ends the watch on an earlier prompt, which could otherwise still send its own text.
        StopRoutine(nameof(WatchKeyboard));
        StartRoutine(WatchKeyboard(touchScreenKeyboard), nameof(WatchKeyboard));
    }

    /// <summary>Keeps the text within its length while it is typed, and sends it once it is confirmed.</summary>
    private IEnumerator<Wait> WatchKeyboard(TextPrompt keyboard)
    {
        while (keyboard.Status == PromptStatus.Open)
        {
            // Runs once a frame: a pasted text of 120 characters is cut back to its first 99.
            if (keyboard.Text.Length > MAX_MESSAGE_LENGTH)
                keyboard.Text = keyboard.Text[..MAX_MESSAGE_LENGTH];
            yield return Wait.Frame;
        }
        if (touchScreenKeyboard == keyboard)
            touchScreenKeyboard = null;
        // Cut once more, because the text may grow and be confirmed between two frames. A prompt
        // that ends in any other status sends nothing. The sender's own label also changes through
        // this message.
        if (keyboard.Status == PromptStatus.Done)
            View.Send(nameof(UpdTextR), To.All, keyboard.Text[..Math.Min(keyboard.Text.Length, MAX_MESSAGE_LENGTH)]);
    }

    [Rpc(From.Anyone)]
    public void UpdTextR(string text) => textUI.Text = GeneralUtils.RemoveTagsAndBadWords(text);

    /// <summary>Sends the sign's present style, with the panel's font, to everybody.</summary>
    public void SyncParams(int fontIndex) =>
        View.Send(nameof(SyncParamsR), To.All, (int)textUI.FontSize, GeneralUtils.ColorToHex(textUI.Color), fontIndex, Overflows);

    [Rpc(From.Anyone)]
    public void SyncParamsR(int fontSize, string color, int fontIndex, bool overflow)
    {
        // The parameter hides the field of the same name.
        this.fontIndex = fontIndex;
        textUI.FontSize = fontSize;
        textUI.Color = GeneralUtils.HexToColor(color);
        // Fonts are looked up in the panel; without one the label keeps its font and only the
        // index is stored.
        if (Panel is { } panel)
            textUI.Font = panel.GetFont(fontIndex);
        textUI.Wraps = !overflow;
    }

    [Rpc(From.Owner)]
    public void SyncParamsRFull(string text, int fontSize, string color, int fontIndex, bool overflow)
    {
        textUI.Text = text;
        SyncParamsR(fontSize, color, fontIndex, overflow);
    }

    public override void OnNewPlayerJoined(CharacterMotor player)
    {
        if (View.IsMine && player.Exists())
            TellAll(To.All);
    }

    public override void RetellState()
    {
        base.RetellState();
        TellAll(To.Others);
    }

    private void TellAll(To whom)
    {
        // Taken afresh from the font the label shows, as the stored index may not match it; 0 when
        // there is no panel.
        fontIndex = Panel?.GetFontIndex(textUI.Font.Name) ?? 0;
        View.Send(
            nameof(SyncParamsRFull),
            whom,
            textUI.Text,
            (int)textUI.FontSize,
            GeneralUtils.ColorToHex(textUI.Color),
            fontIndex,
            Overflows
        );
    }

    /// <summary>
    /// Same order as ReadExtraData expects: text, size, colour, font index, then "1" for overflow
    /// or "0" for wrapping.
    /// </summary>
    public override string[]? GetExtraDataArrayToSave() =>
        [textUI.Text, $"{(int)textUI.FontSize}", GeneralUtils.ColorToHex(textUI.Color), $"{fontIndex}", Overflows ? "1" : "0"];

    /// <summary>The text alone, or with five entries the whole style; a number that does not read stops there.</summary>
    private void ReadExtraData(string[] data)
    {
        textUI.Text = data[0];
        if (data.Length < FullArrayLength)
            return;
        // What was read before a bad number stays applied: a bad size leaves just the text, a bad
        // font index leaves text, size and colour.
        if (!TryInt(data[1], out var size))
            return;
        textUI.FontSize = size;
        textUI.Color = GeneralUtils.HexToColor(data[2]);
        if (!TryInt(data[3], out var font))
            return;
        fontIndex = font;
        if (Panel is { } panel)
            textUI.Font = panel.GetFont(font);
        if (!TryInt(data[4], out var overflow))
            return;
        // Only 1 means overflow; any other number makes the text wrap.
        textUI.Wraps = overflow != 1;
    }

    private static bool TryInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
