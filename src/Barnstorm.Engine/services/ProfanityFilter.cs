/*
 * Clean cuts the text into runs of letters, digits, @ and $. IsBad turns each run into plain lower
 * case with Unmask and matches it whole against both word lists. Unmask swaps one character for
 * one, so the stars cover exactly the run's place in the original text.
 */
using System.Text.RegularExpressions;

namespace Barnstorm.Engine;

/// <summary>Stars out English and Russian swearing. It judges whole words, so "class" and "рубля" pass.</summary>
public static partial class ProfanityFilter
{
    // Each entry matches a whole lower-case word; \w* marks where any beginning or ending may follow.
    private const string English =
        @"\w*f+u+c+k+\w*|f+c+k+(ing|er)?|(bull|horse|dip)?s+h+i+t+(s|ty|ter|ting|head|hole)?|\w*b+i+t+c+h+\w*|c+u+n+t+s?"
        + @"|(dumb|jack)?a+s+s+(es|holes?|hat)?|arse(holes?)?|bastards?|d+i+c+k+(s|heads?)?|cocksuck\w*|puss(y|ies)|whores?"
        + @"|slut(s|ty)?|wank(er|ers|ing)?|twats?|piss(ed|ing)?|n+i+gg+(a|er)[sz]?|fag(s|gots?)?|retard(s|ed)?|porn\w*|penis|blowjobs?";

    /// <summary>
    /// Spell entries with е, since Unmask turns ё into it before matching.
    /// </summary>
    private const string Russian =
        @"(на|по|ни|о|а|до|за)?ху[йеяию]\w*|нахер|похер|\w*пизд\w*|бля|бля[дт]\w*|(за|на|у|вы|по|про|до|от|при|пере|съ|отъ|разъ|подъ|въ|долбо)?еб([аеилнуыо]\w*)?"
        + @"|сук(а|и|е|у|ой|ам)|суч(ка|ки|ара)|муда[кч]\w*|мудил\w*|пид[оа]р\w*|пидр\w*|г[ао]ндон\w*|залуп\w*|шлюх\w*|говн\w*|жоп\w*|дроч\w*";

    [GeneratedRegex(@"[\p{L}\d@$]+")]
    private static partial Regex Word { get; }

    [GeneratedRegex($"^({English}|{Russian})$")]
    private static partial Regex Swearing { get; }

    /// <summary>
    /// Longer runs are left unstarred, which also bounds the stack buffer in IsBad.
    /// </summary>
    private const int LongestJudgedWord = 40;

    /// <summary>The text with every bad word replaced by as many stars.</summary>
    public static string Clean(string text)
    {
        // Stays null until the first bad word, so text without one is returned as the same string,
        // uncopied.
        char[]? starred = null;
        foreach (var word in Word.EnumerateMatches(text))
            if (IsBad(text.AsSpan(word.Index, word.Length)))
                Array.Fill(starred ??= text.ToCharArray(), '*', word.Index, word.Length);
        return starred is null ? text : new string(starred);
    }

    private static bool IsBad(ReadOnlySpan<char> word)
    {
        if (word.Length > LongestJudgedWord)
            return false;
        Span<char> plain = stackalloc char[word.Length];
        bool hasLetter = false;
        for (int i = 0; i < word.Length; i++)
        {
            // This looks at the character before unmasking, so "@$$" passes although it unmasks to
            // a listed word, while "a$$" becomes "***".
            hasLetter |= char.IsLetter(word[i]);
            plain[i] = Unmask(word[i]);
        }
        return hasLetter && Swearing.IsMatch(plain);
    }

    private static char Unmask(char letter) =>
        char.ToLowerInvariant(letter) switch
        {
            '@' => 'a',
            '$' => 's',
            '1' => 'i',
            '0' => 'o',
            '3' => 'e',
            'ё' => 'е',
            var plain => plain,
        };
}
