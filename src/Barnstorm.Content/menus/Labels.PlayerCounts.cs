namespace Barnstorm.Content;

public static partial class Labels
{
    /// <summary>
    /// "2–20 players", or "1 player" when the two are equal, in every language, in the order of the table. A noun after a
    /// range agrees with its larger number, as it would after that number alone.
    /// </summary>
    public static string[] PlayerCount(int fewest, int most)
    {
        var count = fewest == most ? $"{most}" : $"{fewest}–{most}";
        // In Arabic a range reads "from ... to ...", which keeps its two numbers apart in right-to-left text.
        var arabicCount = fewest == most ? $"{most}" : $"من {fewest} إلى {most}";
        bool one = fewest == most && most == 1;
        return
        [
            $"{count} {(one ? "player" : "players")}",
            $"{count} {(one ? "jugador" : "jugadores")}",
            $"{count} {(one ? "jogador" : "jogadores")}",
            $"{count} {Slavic(most, "игрок", "игрока", "игроков")}",
            $"{count} {(one ? "joueur" : "joueurs")}",
            $"{count} {Slavic(most, "гравець", "гравці", "гравців")}",
            $"{count} Spieler",
            one ? "لاعب واحد" : $"{arabicCount} {(most <= 10 ? "لاعبين" : "لاعبًا")}",
        ];

        static string Slavic(int number, string one, string few, string many) =>
            (number % 10, number % 100) switch
            {
                (1, not 11) => one,
                (>= 2 and <= 4, not (>= 12 and <= 14)) => few,
                _ => many,
            };
    }
}
