/*
 * Holds the tanks fight's phrases, one per line: English, then Spanish, Portuguese, Russian,
 * French, Ukrainian, German and Arabic between bars, so the column order must stay the same on
 * every line.
 */
namespace Barnstorm.Content;

public static partial class Labels
{
    private const string TanksFight = """
        Choose your tank | Elige tu tanque | Escolha seu tanque | Выбери танк | Choisis ton char | Обери танк | Wähle deinen Panzer | اختر دبابتك
        The fight starts in | La batalla empieza en | A batalha começa em | Бой начнётся через | Le combat commence dans | Бій почнеться через | Der Kampf beginnt in | تبدأ المعركة خلال
        GO! | ¡YA! | JÁ! | ВПЕРЁД! | GO ! | ВПЕРЕД! | LOS! | انطلق!
        Draw | Empate | Empate | Ничья | Égalité | Нічия | Unentschieden | تعادل
        """;
}
