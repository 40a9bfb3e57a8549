/*
 * Holds the duel's interface phrases with their translations, one phrase a line. The first column
 * repeats word for word the English text that DuelLobby and DuelWindows put on screen, so a change
 * of wording has to be made in both places.
 */
namespace Barnstorm.Content;

public static partial class Labels
{
    /// <summary>
    /// Columns are split by a bar and run in a fixed order: English, Spanish, Portuguese, Russian,
    /// French, Ukrainian, German, Arabic. The closing quotes set how much indentation is stripped
    /// from the lines.
    /// </summary>
    private const string Duel = """
        The duel starts when the room is full | El duelo empieza cuando la sala está llena | O duelo começa quando a sala estiver cheia | Дуэль начнётся, когда комната заполнится | Le duel commence quand le salon est plein | Дуель почнеться, коли кімната заповниться | Das Duell beginnt, wenn der Raum voll ist | تبدأ المبارزة عندما تمتلئ الغرفة
        For a smaller duel, create a game and choose the number of players | Para un duelo más pequeño, crea una partida y elige el número de jugadores | Para um duelo menor, crie um jogo e escolha o número de jogadores | Для дуэли поменьше создайте игру и выберите число игроков | Pour un duel plus petit, crée une partie et choisis le nombre de joueurs | Для меншої дуелі створіть гру й виберіть кількість гравців | Für ein kleineres Duell erstelle ein Spiel und wähle die Spielerzahl | لمبارزة أصغر، أنشئ لعبة واختر عدد اللاعبين
        Rematch in | Revancha en | Revanche em | Реванш через | Revanche dans | Реванш через | Revanche in | إعادة المباراة خلال
        Fight! | ¡A luchar! | Lutem! | В бой! | Combattez ! | До бою! | Kämpft! | قاتلوا!
        Round | Ronda | Rodada | Раунд | Manche | Раунд | Runde | الجولة
        Duel over | Fin del duelo | Fim do duelo | Дуэль окончена | Duel terminé | Дуель завершено | Duell vorbei | انتهت المبارزة
        """;
}
