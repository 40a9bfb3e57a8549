/*
 * Holds the wording of the build mode: the tab names, the ways to turn, place and size an object,
 * and the texts for saving a scene. Each row is one phrase in eight languages, in the order of the
 * list in LanguageScreen.
 */
namespace Barnstorm.Content;

public static partial class Labels
{
    /// <summary>
    /// The rows from Props to Tanks repeat the tab names in Catalogue letter for letter and in the
    /// same order, so a renamed or added tab needs its row here as well. Build and Building are
    /// separate entries, the second being a tab, and their translations differ in each language.
    /// Turn, Tilt and Roll name three different rotations, so their translations must stay distinct
    /// too.
    /// </summary>
    private const string Sandbox = """
        Build | Construir | Construir | Стройка | Construire | Будувати | Bauen | البناء
        Props | Objetos | Objetos | Предметы | Objets | Предмети | Dinge | أغراض
        Building | Obra | Construção | Стены | Bâtiment | Стіни | Bauteile | مبانٍ
        Interior | Interior | Interior | Интерьер | Intérieur | Інтер'єр | Möbel | أثاث
        Nature | Naturaleza | Natureza | Природа | Nature | Природа | Natur | طبيعة
        Town | Ciudad | Cidade | Город | Ville | Місто | Stadt | مدينة
        Food | Comida | Comida | Еда | Nourriture | Їжа | Essen | طعام
        Toys | Juguetes | Brinquedos | Игрушки | Jouets | Іграшки | Spielzeug | ألعاب
        Effects | Efectos | Efeitos | Эффекты | Effets | Ефекти | Effekte | مؤثرات
        Cars | Coches | Carros | Машины | Voitures | Автівки | Autos | سيارات
        Rides | Vehículos | Veículos | Транспорт | Engins | Транспорт | Fahrzeuge | مركبات
        Horses | Caballos | Cavalos | Лошади | Chevaux | Коні | Pferde | خيول
        Pets | Mascotas | Mascotes | Питомцы | Animaux | Улюбленці | Haustiere | حيوانات
        Tanks | Tanques | Tanques | Танки | Chars | Танки | Panzer | دبابات
        Turn | Girar | Girar | Поворот | Tourner | Поворот | Drehen | تدوير
        Tilt | Inclinar | Inclinar | Наклон | Incliner | Нахил | Kippen | إمالة
        Roll | Ladear | Rolar | Крен | Rouler | Крен | Rollen | لفّ
        Distance | Distancia | Distância | Дальность | Distance | Відстань | Abstand | المسافة
        Size | Tamaño | Tamanho | Размер | Taille | Розмір | Größe | الحجم
        Save scene | Guardar escena | Salvar cena | Сохранить сцену | Enregistrer la scène | Зберегти сцену | Szene speichern | حفظ المشهد
        Scene title | Título de la escena | Título da cena | Название сцены | Titre de la scène | Назва сцени | Titel der Szene | عنوان المشهد
        You will find it among your saved scenes. | La encontrarás entre tus escenas guardadas. | Ela ficará entre as suas cenas salvas. | Она появится в списке ваших сцен. | Tu la retrouveras parmi tes scènes sauvées. | Вона з'явиться у списку ваших сцен. | Du findest sie unter deinen Szenen. | ستجده بين مشاهدك المحفوظة.
        """;
}
