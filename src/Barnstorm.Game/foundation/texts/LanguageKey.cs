namespace Barnstorm.Game;

/// <summary>The languages of the built-in text tables.</summary>
public enum LanguageKey
{
    English,
    Russian,
}
