/*
 * Holds the wording of the prop panels, and of some view and quality settings, as a constant text
 * table with one phrase to a line. Its first column repeats captions that PropPanels passes to its
 * rows and buttons, such as "Wave size", "Keep on one line" and "Stop dancing". The water modes in
 * that panel's dropdown are worded through Labels.Translate, and "Simple", "Reflective" and
 * "Refractive" each have a row here. When a caption is reworded in a panel, its row needs the same
 * change to stay in step.
 */
namespace Barnstorm.Content;

public static partial class Labels
{
    /// <summary>
    /// The columns run English, Spanish, Portuguese, Russian, French, Ukrainian, German, Arabic,
    /// with a bar between each two. The drift rows keep their number and axis letter in every
    /// language, so only the word changes: "Drift 2 Z" is "Deriva 2 Z" in Spanish. Translations
    /// need not be literal, and short ones suit the panels, where a slider's caption is only 92
    /// wide: "Wave size" is just "Olas". Two phrases may also share a translation, as "Lamp" does
    /// in French and German, so a translated word cannot be traced back to one row.
    /// </summary>
    private const string PropPanels = """
        Sign | Letrero | Placa | Табличка | Panneau | Табличка | Schild | لافتة
        Lamp | Lámpara | Luminária | Лампа | Lampe | Лампа | Lampe | مصباح
        Mannequin | Maniquí | Manequim | Манекен | Mannequin | Манекен | Schaufensterpuppe | عارضة
        Done | Listo | Pronto | Готово | Terminé | Готово | Fertig | تم
        Reset | Restablecer | Redefinir | Сбросить | Réinitialiser | Скинути | Zurücksetzen | إعادة ضبط
        Keep on one line | En una sola línea | Em uma só linha | В одну строку | Sur une seule ligne | В один рядок | In einer Zeile | في سطر واحد
        Dances | Bailes | Danças | Танцы | Danses | Танці | Tänze | الرقصات
        Stop dancing | Dejar de bailar | Parar de dançar | Перестать танцевать | Arrêter de danser | Припинити танцювати | Nicht mehr tanzen | توقف عن الرقص
        Water | Agua | Água | Вода | Eau | Вода | Wasser | ماء
        Simple | Sencilla | Simples | Простая | Simple | Проста | Einfach | بسيط
        Reflective | Reflejante | Reflexiva | Отражающая | Réfléchissante | Дзеркальна | Spiegelnd | عاكس
        Refractive | Transparente | Transparente | Прозрачная | Transparente | Прозора | Durchsichtig | شفاف
        Water colour | Color del agua | Cor da água | Цвет воды | Couleur de l'eau | Колір води | Wasserfarbe | لون الماء
        Depth colour | Color del fondo | Cor do fundo | Цвет глубины | Couleur du fond | Колір глибини | Tiefenfarbe | لون العمق
        View | Vista | Visão | Обзор | Vue | Огляд | Ansicht | العرض
        View distance | Distancia de visión | Distância de visão | Дальность обзора | Distance de vue | Дальність огляду | Sichtweite | مدى الرؤية
        Field of view | Campo de visión | Campo de visão | Угол обзора | Champ de vision | Кут огляду | Sichtfeld | مجال الرؤية
        Simple shading | Sombreado simple | Sombreamento simples | Простое освещение | Ombrage simple | Просте освітлення | Einfache Schattierung | تظليل بسيط
        Full shading | Sombreado completo | Sombreamento completo | Полное освещение | Ombrage complet | Повне освітлення | Volle Schattierung | تظليل كامل
        Best quality | Máxima calidad | Qualidade máxima | Лучшее качество | Qualité maximale | Найкраща якість | Beste Qualität | أفضل جودة
        Automatic quality | Calidad automática | Qualidade automática | Авто качество | Qualité automatique | Автоякість | Automatische Qualität | جودة تلقائية
        Room | Sala | Sala | Комната | Salle | Кімната | Raum | الغرفة
        Font | Letra | Fonte | Шрифт | Police | Шрифт | Schrift | الخط
        Brightness | Brillo | Brilho | Яркость | Luminosité | Яскравість | Helligkeit | السطوع
        Reach | Alcance | Alcance | Дальность | Portée | Дальність | Reichweite | المدى
        Wave size | Olas | Ondas | Волны | Vagues | Хвилі | Wellen | الأمواج
        Reflection | Reflejo | Reflexo | Отражение | Reflet | Відбиття | Spiegelung | الانعكاس
        Refraction | Refracción | Refração | Преломление | Réfraction | Заломлення | Brechung | الانكسار
        Drift 1 X | Deriva 1 X | Deriva 1 X | Дрейф 1 X | Dérive 1 X | Дрейф 1 X | Drift 1 X | انجراف 1 X
        Drift 1 Z | Deriva 1 Z | Deriva 1 Z | Дрейф 1 Z | Dérive 1 Z | Дрейф 1 Z | Drift 1 Z | انجراف 1 Z
        Drift 2 X | Deriva 2 X | Deriva 2 X | Дрейф 2 X | Dérive 2 X | Дрейф 2 X | Drift 2 X | انجراف 2 X
        Drift 2 Z | Deriva 2 Z | Deriva 2 Z | Дрейф 2 Z | Dérive 2 Z | Дрейф 2 Z | Drift 2 Z | انجراف 2 Z
        Save an outfit in the shop to dress it here | Guarda un atuendo en la tienda para vestirlo aquí | Salve uma roupa na loja para vesti-la aqui | Сохраните наряд в магазине, чтобы одеть его здесь | Enregistrez une tenue dans la boutique pour l'habiller ici | Збережіть вбрання в магазині, щоб одягнути його тут | Speichere im Shop ein Outfit, um sie hier anzuziehen | احفظ زيًا في المتجر لتلبسه هنا
        """;
}
