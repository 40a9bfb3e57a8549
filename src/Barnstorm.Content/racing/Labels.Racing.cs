/*
 * Holds the wording of the race screens as one constant table, a phrase to a row, with the English
 * text first and its translations after it, parted by bars.
 */
namespace Barnstorm.Content;

public static partial class Labels
{
    /// <summary>
    /// Cells run English, Spanish, Portuguese, Russian, French, Ukrainian, German, Arabic. A cell
    /// is repeated where languages agree, as "Старт через" is in the fourth and sixth places of the
    /// first row, so that positions hold. The first cell matches the text the screens pass in, down
    /// to the full stop in the sentence about the car being picked, so change both together.
    /// </summary>
    private const string Racing = """
        Race starts in | La carrera empieza en | A corrida começa em | Старт через | Départ dans | Старт через | Start in | يبدأ السباق خلال
        Choose your car | Elige tu coche | Escolha seu carro | Выбери машину | Choisis ta voiture | Обери машину | Wähle dein Auto | اختر سيارتك
        A car is picked for you when time runs out. | Si se acaba el tiempo, elegimos un coche por ti. | Quando o tempo acabar, escolhemos um carro para você. | Когда время выйдет, машину выберут за тебя. | Une voiture est choisie pour toi à la fin du temps. | Коли час скінчиться, машину оберуть за тебе. | Läuft die Zeit ab, wird ein Auto für dich gewählt. | عند انتهاء الوقت نختار لك سيارة.
        Place | Puesto | Posição | Место | Place | Місце | Platz | المركز
        Lap | Vuelta | Volta | Круг | Tour | Коло | Runde | اللفة
        Lap time | Tiempo de vuelta | Tempo da volta | Время круга | Temps du tour | Час кола | Rundenzeit | زمن اللفة
        Best lap | Mejor vuelta | Melhor volta | Лучший круг | Meilleur tour | Найкраще коло | Beste Runde | أفضل لفة
        Best race | Mejor carrera | Melhor corrida | Лучшая гонка | Meilleure course | Найкраща гонка | Bestes Rennen | أفضل سباق
        km/h | km/h | km/h | км/ч | km/h | км/год | km/h | كم/س
        Race results | Resultados | Resultados | Итоги гонки | Résultats | Підсумки гонки | Rennergebnis | نتائج السباق
        Driver | Piloto | Piloto | Гонщик | Pilote | Гонщик | Fahrer | السائق
        Race time | Tiempo total | Tempo total | Время гонки | Temps de course | Час гонки | Rennzeit | زمن السباق
        GO! | ¡YA! | JÁ! | ВПЕРЁД! | PARTEZ ! | ВПЕРЕД! | LOS! | انطلق!
        """;
}
