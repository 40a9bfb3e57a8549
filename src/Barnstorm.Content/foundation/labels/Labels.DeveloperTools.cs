/*
 * Holds the wording of the developer tools as a table with one phrase to a row and one language to
 * a column.
 */
namespace Barnstorm.Content;

public static partial class Labels
{
    /// <summary>
    /// Each row has eight cells in the language order of LanguageScreen, parted by bars, so a
    /// missing cell would shift the later languages by one.
    /// </summary>
    private const string DeveloperTools = """
        Developer tools | Herramientas de desarrollo | Ferramentas de desenvolvimento | Инструменты разработчика | Outils de développement | Інструменти розробника | Entwicklerwerkzeuge | أدوات المطور
        Capture the view | Capturar la vista | Capturar a vista | Снять кадр | Capturer la vue | Зняти кадр | Ansicht aufnehmen | التقاط المشهد
        Touch or click here | Toca o haz clic aquí | Toque ou clique aqui | Коснитесь или щёлкните здесь | Touchez ou cliquez ici | Торкніться або клацніть тут | Hier tippen oder klicken | المس أو انقر هنا
        Tilted against its frame | Inclinado respecto a su marco | Inclinado em relação à moldura | Наклонён относительно рамки | Incliné par rapport à son cadre | Нахилений відносно рамки | Gegen seinen Rahmen geneigt | مائل بالنسبة لإطاره
        """;
}
