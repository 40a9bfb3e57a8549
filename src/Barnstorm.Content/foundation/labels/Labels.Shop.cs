namespace Barnstorm.Content;

public static partial class Labels
{
    private const string Shop = """
        Guns | Armas | Armas | Оружие | Armes | Зброя | Waffen | أسلحة
        Heads | Cabezas | Cabeças | Головы | Têtes | Голови | Köpfe | رؤوس
        Suits | Trajes | Trajes | Костюмы | Costumes | Костюми | Anzüge | بدلات
        Hats | Gorros | Chapéus | Шляпы | Chapeaux | Капелюхи | Hüte | قبعات
        Glasses | Gafas | Óculos | Очки | Lunettes | Окуляри | Brillen | نظارات
        Eyes | Ojos | Olhos | Глаза | Yeux | Очі | Augen | عيون
        Beaks | Picos | Bicos | Клювы | Becs | Дзьоби | Schnäbel | مناقير
        Shoes | Calzado | Calçados | Обувь | Souliers | Взуття | Schuhe | أحذية
        Tails | Colas | Caudas | Хвосты | Queues | Хвости | Schweife | ذيول
        Extras | Extras | Extras | Разное | Extras | Різне | Extras | إضافات
        Cars | Coches | Carros | Машины | Voitures | Машини | Autos | سيارات
        Rides | Vehículos | Veículos | Транспорт | Engins | Транспорт | Gefährte | مركبات
        Horses | Caballos | Cavalos | Лошади | Chevaux | Коні | Pferde | خيول
        Pets | Mascotas | Mascotes | Питомцы | Animaux | Улюбленці | Haustiere | حيوانات
        Adjust | Ajustar | Ajustar | Подогнать | Ajuster | Підігнати | Anpassen | ضبط
        Paint | Pintura | Pintura | Покраска | Peinture | Фарба | Lack | طلاء
        Wheels | Ruedas | Rodas | Колёса | Roues | Колеса | Räder | عجلات
        Skins | Diseños | Visuais | Скины | Motifs | Скіни | Designs | أشكال
        Damage | Daño | Dano | Урон | Dégâts | Шкода | Schaden | الضرر
        Accuracy | Precisión | Precisão | Точность | Précision | Точність | Präzision | الدقة
        Upgrade | Mejorar | Melhorar | Улучшить | Améliorer | Покращити | Aufwerten | ترقية
        Outfits | Conjuntos | Conjuntos | Наряды | Tenues | Вбрання | Outfits | الأزياء
        Save outfit | Guardar conjunto | Salvar conjunto | Сохранить наряд | Garder la tenue | Зберегти вбрання | Outfit sichern | حفظ الزي
        Outfit name | Nombre del conjunto | Nome do conjunto | Название наряда | Nom de la tenue | Назва вбрання | Name des Outfits | اسم الزي
        Save an outfit in the shop to wear it here | Guarda un conjunto en la tienda para ponértelo aquí | Salve um conjunto na loja para vesti-lo aqui | Сохрани наряд в магазине, чтобы надеть его здесь | Enregistre une tenue dans la boutique pour la porter ici | Збережи вбрання в крамниці, щоб одягти його тут | Speichere im Laden ein Outfit, um es hier zu tragen | احفظ زيًا في المتجر لترتديه هنا
        """;
}
