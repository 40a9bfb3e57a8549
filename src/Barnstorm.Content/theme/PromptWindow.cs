namespace Barnstorm.Content;

/// <summary>The text box that stands for the on-screen keyboard.</summary>
internal static class PromptWindow
{
    private const int AboveEverything = 100;

    public static void Build(SceneObject root)
    {
        var prompt = root.Add(new TextPrompt { Translate = Labels.Translate });
        var page = root.Add(new Canvas { Order = AboveEverything }).Page("Prompt", Theme.Backdrop.WithAlpha(0.25f));
        var row = page.Panel("Card").Sized(860, 88).At(Anchor.Center, 0, -150).Row().Stretched(16, 15, 16, 15 + Theme.Lip);
        prompt.Field = row.TextBox("PromptText");
        row.IconButton("PromptDone", Icons.Check, prompt.Confirm, Theme.Green, 54).Key(KeyMap.Confirm);
        row.IconButton("PromptCancel", Icons.Close, prompt.Cancel, Theme.Red, 54).Key(KeyMap.Back);
    }
}
