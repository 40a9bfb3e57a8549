namespace Barnstorm.Engine;

/// <summary>The on-screen keyboard: a text box over everything else, whose outcome its opener polls.</summary>
public sealed class TextPrompt : Component
{
    /// <summary>The path under which the theme registers the prompt's template.</summary>
    public const string TemplatePath = "TextPrompt";

    /// <summary>The box that is typed in.</summary>
    public InputField Field { get; set; } = null!;

    /// <summary>Puts a placeholder into the player's language.</summary>
    public Func<string, string> Translate { get; init; } = static text => text;

    /// <summary>Lays the prompt out for one line or several, when it opens.</summary>
    public Action<bool>? Shape { get; init; }

    /// <summary>Whether the player is still typing, confirmed or gave up. It stays readable after the prompt has closed.</summary>
    public PromptStatus Status { get; private set; }

    /// <summary>The text so far.</summary>
    public string Text
    {
        get => Field.Text;
        set => Field.Text = value;
    }

    /// <summary>Opens a prompt, cancelling one that is open.</summary>
    public static TextPrompt Open(string text, string placeholder, bool multiline = false)
    {
        UiSystem.Current.Focus?.Object.GetInParents<TextPrompt>()?.Cancel();
        var template = Templates.Find(TemplatePath) ?? throw new InvalidOperationException("No text prompt is registered.");
        var prompt = template.Instantiate().Get<TextPrompt>()!;
        prompt.Field.IsMultiline = multiline;
        prompt.Shape?.Invoke(multiline);
        prompt.Field.Placeholder?.Text = prompt.Translate(placeholder);
        prompt.Text = text;
        prompt.Field.BeginEditing();
        return prompt;
    }

    /// <summary>Closes the prompt as done.</summary>
    public void Confirm() => Close(PromptStatus.Done);

    /// <summary>Closes the prompt without a result.</summary>
    public void Cancel() => Close(PromptStatus.Cancelled);

    protected internal override void OnWake()
    {
        Field.Submitted += _ => Confirm();
        Field.Escaped += Cancel;
    }

    protected internal override void OnDestroy() => Status = Status == PromptStatus.Open ? PromptStatus.Cancelled : Status;

    private void Close(PromptStatus outcome)
    {
        if (Status != PromptStatus.Open)
            return;
        Status = outcome;
        Object.SetActive(false);
        Object.Destroy();
    }
}
