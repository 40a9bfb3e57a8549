/*
 * Holds the translations of one-line descriptions of modes, in the same row layout as the Menus
 * table. The English text of each row is the one that MenuMode.Lines gives for a mode, and
 * MenuMode.Offer puts it under the title on the mode's wide card. The two places have to agree
 * word for word, so an edit to one needs the same edit in the other.
 */
namespace Barnstorm.Content;

public static partial class Labels
{
    /// <summary>
    /// The rows serve the free-for-all, the two battle royales, the duel, racing, tanks and single
    /// player, in that order; the lines for the team fight, the sandbox and the free mode are in
    /// Menus. Rules are spelled out as words, such as five rounds for a duel and three laps for a
    /// race, so a changed rule means changing all eight texts of its row. The card shows the line
    /// in small type beside the picture, so a translation should stay about as short as its
    /// neighbours.
    /// </summary>
    private const string ModeLines = """
        Everyone for themselves: most knockouts wins. | Cada uno a lo suyo: gana quien más derribe. | Cada um por si: vence quem mais derrubar. | Каждый сам за себя: побеждает самый меткий. | Chacun pour soi : le plus de K.-O. gagne. | Кожен сам за себе: перемагає найвлучніший. | Jeder für sich: Die meisten Treffer gewinnen. | كل لاعب لنفسه: يفوز صاحب أكثر الإسقاطات.
        Loot, hide and be the last one standing. | Saquea, escóndete y sé el último en pie. | Saqueie, esconda-se e seja o último de pé. | Собирай добычу, прячься и останься последним. | Pille, cache-toi et reste le dernier debout. | Збирай здобич, ховайся й залишся останнім. | Plündern, verstecken, als Letzter stehen. | اجمع الغنائم واختبئ وكن آخر الصامدين.
        Your flock against the rest: last team wins. | Tu bandada contra el resto: gana el último equipo. | Seu bando contra o resto: vence o último time. | Твоя стая против всех: побеждает последняя. | Ta volée contre les autres : la dernière gagne. | Твоя зграя проти всіх: перемагає остання. | Deine Schar gegen alle: Das letzte Team gewinnt. | سربك ضد الباقين: يفوز آخر فريق.
        One against one, first to five rounds. | Uno contra uno, gana quien llegue a cinco rondas. | Um contra um, vence quem fizer cinco rodadas. | Один на один, до пяти побед в раундах. | Un contre un, le premier à cinq manches. | Один на один, до п'яти перемог у раундах. | Einer gegen einen, wer zuerst fünf Runden holt. | واحد ضد واحد، الفائز أول من يحقق خمس جولات.
        Three laps to the chequered flag. | Tres vueltas hasta la bandera a cuadros. | Três voltas até a bandeira quadriculada. | Три круга до клетчатого флага. | Trois tours jusqu'au drapeau à damier. | Три кола до картатого прапора. | Drei Runden bis zur Zielflagge. | ثلاث لفات حتى العلم المربع.
        Toy tanks, two teams, one round. | Tanques de juguete, dos equipos, una ronda. | Tanques de brinquedo, dois times, uma rodada. | Игрушечные танки, две команды, один раунд. | Chars jouets, deux équipes, une manche. | Іграшкові танки, дві команди, один раунд. | Spielzeugpanzer, zwei Teams, eine Runde. | دبابات لعبة، فريقان، جولة واحدة.
        A whole map to yourself. | Un mapa entero para ti solo. | Um mapa inteiro só para você. | Целая карта только для тебя. | Une carte entière rien que pour toi. | Ціла мапа лише для тебе. | Eine ganze Karte nur für dich. | خريطة كاملة لك وحدك.
        """;
}
