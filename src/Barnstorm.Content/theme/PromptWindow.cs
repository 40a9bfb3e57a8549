/*
 * Builds a text prompt in a canvas of its own: a card with one text box, a confirm button and a
 * cancel button. The TextPrompt comes first because the buttons call its methods, and it is given
 * its field once that exists.
 */
namespace Barnstorm.Content;

/// <summary>The text box that stands for the on-screen keyboard.</summary>
internal static class PromptWindow
{
    private const int AboveEverything = 100;

    private const float OneLine = 88;
    private const float SeveralLines = 210;
    private const float Padding = 36;

    public static void Build(SceneObject root)
    {
        // Captured by the Shape callback below before they are built. Until then they are null,
        // and the callback skips them.
        Image? card = null;
        InputField? field = null;
        var prompt = root.Add(
            new TextPrompt
            {
                Translate = Labels.Translate,
                // A text of several lines gets a box tall enough to read them.
                Shape = multiline =>
                {
                    var height = multiline ? SeveralLines : OneLine;
                    card?.Tall(height);
                    // Several lines give a field of 210 - 36 = 174 inside the card.
                    field?.Tall(multiline ? height - Padding : Theme.ControlHeight);
                },
            }
        );
        var page = root.Add(new Canvas { Order = AboveEverything }).Page("Prompt", Theme.Backdrop.WithAlpha(0.25f));
        card = page.Panel("Card").Sized(860, OneLine).At(Anchor.Center, 0, -150);
        var row = card.Row().Stretched(16, 15, 16, 15 + Theme.Lip);
        prompt.Field = field = row.TextBox("PromptText");
        row.IconButton("PromptDone", Icons.Check, prompt.Confirm, Theme.Green, 54).Key(KeyMap.Confirm);
        row.IconButton("PromptCancel", Icons.Close, prompt.Cancel, Theme.Red, 54).Key(KeyMap.Back);
    }
}
