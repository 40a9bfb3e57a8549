/*
 * Holds the wording of the sky settings as a constant text table, with one phrase to a line and
 * one language to a column.
 */
namespace Barnstorm.Content;

public static partial class Labels
{
    /// <summary>
    /// Seven bars split each row into English, Spanish, Portuguese, Russian, French, Ukrainian,
    /// German and Arabic, so a new row needs all eight fields in that order. A word has meaning
    /// only within its column: "Sol" is the sun in Spanish but the ground in French. The indent of
    /// the closing quotes is stripped from every row, and a row indented less than that does not
    /// compile.
    /// </summary>
    private const string SkyLook = """
        Sun | Sol | Sol | Солнце | Soleil | Сонце | Sonne | الشمس
        Fog | Niebla | Neblina | Туман | Brouillard | Туман | Nebel | الضباب
        Ambient | Ambiente | Ambiente | Фон | Ambiance | Тло | Umgebung | المحيط
        Map's own sky | Cielo del mapa | Céu do mapa | Небо карты | Ciel de la carte | Небо мапи | Himmel der Karte | سماء الخريطة
        Air | Aire | Ar | Воздух | Air | Повітря | Luft | الهواء
        Sun size | Tamaño del sol | Tamanho do sol | Размер солнца | Taille du soleil | Розмір сонця | Sonnengröße | حجم الشمس
        Sun glow | Brillo del sol | Brilho do sol | Сияние солнца | Halo du soleil | Сяйво сонця | Sonnenschein | وهج الشمس
        Sun turning | Giro del sol | Giro do sol | Вращение солнца | Rotation du soleil | Обертання сонця | Sonnenlauf | دوران الشمس
        Sun height | Altura del sol | Altura do sol | Высота солнца | Hauteur du soleil | Висота сонця | Sonnenhöhe | ارتفاع الشمس
        Sun bearing | Rumbo del sol | Direção do sol | Направление солнца | Direction du soleil | Напрям сонця | Sonnenrichtung | اتجاه الشمس
        Tint | Tono | Tom | Оттенок | Teinte | Відтінок | Tönung | الصبغة
        Ground | Suelo | Chão | Земля | Sol | Земля | Boden | الأرض
        Colour | Color | Cor | Цвет | Couleur | Колір | Farbe | اللون
        Thickness | Densidad | Densidade | Плотность | Densité | Щільність | Dichte | الكثافة
        Choose a sky to tune it | Elige un cielo para ajustarlo | Escolha um céu para ajustá-lo | Выберите небо, чтобы настроить его | Choisissez un ciel pour le régler | Виберіть небо, щоб налаштувати його | Wähle einen Himmel, um ihn einzustellen | اختر سماءً لضبطها
        This map has no sun | Este mapa no tiene sol | Este mapa não tem sol | На этой карте нет солнца | Cette carte n'a pas de soleil | На цій мапі немає сонця | Diese Karte hat keine Sonne | لا توجد شمس في هذه الخريطة
        """;
}
