/*
 * Holds the elite squad's texts in eight languages as a plain table inside the shared Labels
 * class. Each line is one text and each column one language, split by vertical bars. The first
 * column has the very wording that MissionScreens passes to its headings, captions and buttons, so
 * a text changed there should be changed here too.
 */
namespace Barnstorm.Content;

public static partial class Labels
{
    /// <summary>
    /// The columns run English, Spanish, Portuguese, Russian, French, Ukrainian, German, Arabic; a
    /// new line needs all eight in this order, and no text may contain a bar of its own. In "Start
    /// now | Empezar ya | ..." the second cell is the Spanish one. The raw string drops the
    /// indentation of its closing quotes, so lines begin at their first letter and apostrophes need
    /// no escape.
    /// </summary>
    private const string EliteSquad = """
        The squad | El escuadrón | O esquadrão | Отряд | L'escouade | Загін | Der Trupp | الفرقة
        The mission starts in | La misión empieza en | A missão começa em | Миссия начнётся через | La mission commence dans | Місія почнеться через | Die Mission beginnt in | تبدأ المهمة بعد
        Start now | Empezar ya | Começar já | Начать сейчас | Commencer | Почати зараз | Jetzt starten | ابدأ الآن
        Mark the documents | Marcar documentos | Marcar documentos | Метки документов | Marquer les dossiers | Позначки документів | Akten markieren | تحديد الوثائق
        Find the secret documents | Encuentra los documentos secretos | Encontre os documentos secretos | Найдите секретные документы | Trouvez les dossiers secrets | Знайдіть секретні документи | Findet die geheimen Akten | اعثروا على الوثائق السرية
        Get to the helicopter! | ¡Al helicóptero! | Para o helicóptero! | К вертолёту! | Au hélicoptère ! | До гелікоптера! | Zum Hubschrauber! | إلى المروحية!
        Mission complete! | ¡Misión cumplida! | Missão cumprida! | Миссия выполнена! | Mission accomplie ! | Місію виконано! | Mission erfüllt! | اكتملت المهمة!
        The documents are safe at the base. | Los documentos están a salvo en la base. | Os documentos estão seguros na base. | Документы в безопасности на базе. | Les dossiers sont à l'abri à la base. | Документи в безпеці на базі. | Die Akten sind sicher in der Basis. | الوثائق في أمان في القاعدة.
        Elite squad | Escuadrón de élite | Esquadrão de elite | Элитный отряд | Escouade d'élite | Елітний загін | Elitetrupp | فرقة النخبة
        Find the papers, catch the helicopter. | Encuentra los papeles y sube al helicóptero. | Ache os papéis e pegue o helicóptero. | Найди бумаги и успей на вертолёт. | Trouve les papiers, attrape l'hélico. | Знайди папери й встигни на гелікоптер. | Findet die Akten, erwischt den Hubschrauber. | اعثر على الأوراق واركب المروحية.
        Hold out against the endless horde. | Resiste a la horda sin fin. | Resista à horda sem fim. | Продержись против бесконечной орды. | Tiens bon face à la horde sans fin. | Протримайся проти нескінченної орди. | Haltet der endlosen Horde stand. | اصمد أمام الحشد الذي لا ينتهي.
        Zombie waves | Oleadas zombis | Ondas de zumbis | Волны зомби | Vagues de zombies | Хвилі зомбі | Zombiewellen | موجات الزومبي
        """;
}
