namespace Barnstorm.Engine;

/// <summary>How far a <see cref="TextPrompt"/> has come.</summary>
public enum PromptStatus
{
    Open,
    Done,
    Cancelled,
}
