/*
 * Holds the battle royale phrases in eight languages, one phrase to a line with bars between the
 * languages. The first column repeats the English text that RoyaleWindows gives its headings and
 * captions, so a change of wording there belongs here too.
 */
namespace Barnstorm.Content;

public static partial class Labels
{
    /// <summary>
    /// Columns run English, Spanish, Portuguese, Russian, French, Ukrainian, German, Arabic, and a
    /// new line has to keep that order. The closing quotes set how much indentation is stripped, so
    /// no line may start to the left of them.
    /// </summary>
    private const string Royale = """
        The battle starts in | La batalla empieza en | A batalha começa em | Битва начнётся через | La bataille commence dans | Битва почнеться за | Die Schlacht beginnt in | تبدأ المعركة خلال
        Waiting for more players... | Esperando a más jugadores... | Aguardando mais jogadores... | Ждём других игроков... | En attente d'autres joueurs... | Чекаємо інших гравців... | Warte auf weitere Spieler... | بانتظار لاعبين آخرين...
        Standings | Clasificación | Classificação | Положение | Classement | Таблиця | Rangliste | الترتيب
        Match over! | ¡Fin de la partida! | Fim de jogo! | Матч окончен! | Partie terminée ! | Матч завершено! | Spiel vorbei! | انتهت المباراة!
        Last rooster standing: | Último gallo en pie: | Último galo de pé: | Последний петух: | Dernier coq debout : | Останній півень: | Letzter Hahn: | آخر ديك صامد:
        Draw | Empate | Empate | Ничья | Égalité | Нічия | Unentschieden | تعادل
        Green flock wins | Gana la bandada verde | O bando verde vence | Зелёная стая победила | La volée verte gagne | Зелена зграя перемогла | Grüne Schar gewinnt | السرب الأخضر يفوز
        Purple flock wins | Gana la bandada morada | O bando roxo vence | Фиолетовая стая победила | La volée violette gagne | Фіолетова зграя перемогла | Lila Schar gewinnt | السرب البنفسجي يفوز
        Green flock | Bandada verde | Bando verde | Зелёная стая | Volée verte | Зелена зграя | Grüne Schar | السرب الأخضر
        Purple flock | Bandada morada | Bando roxo | Фиолетовая стая | Volée violette | Фіолетова зграя | Lila Schar | السرب البنفسجي
        """;
}
