/*
 * Holds the general words that many screens can share, such as the answers Yes and No, as one
 * table of text with a row for each phrase and a column for each language.
 */
namespace Barnstorm.Content;

public static partial class Labels
{
    /// <summary>
    /// The columns follow the order of the list in LanguageScreen: English, Spanish, Portuguese,
    /// Russian, French, Ukrainian, German, Arabic. A new row needs all eight cells. Only the
    /// English cell tells some rows apart, as Player and Players are both Spieler in German.
    /// </summary>
    private const string Common = """
        Yes | Sí | Sim | Да | Oui | Так | Ja | نعم
        No | No | Não | Нет | Non | Ні | Nein | لا
        OK | Vale | OK | ОК | OK | Гаразд | OK | حسنًا
        Cancel | Cancelar | Cancelar | Отмена | Annuler | Скасувати | Abbrechen | إلغاء
        Back | Atrás | Voltar | Назад | Retour | Назад | Zurück | رجوع
        Close | Cerrar | Fechar | Закрыть | Fermer | Закрити | Schließen | إغلاق
        Play | Jugar | Jogar | Играть | Jouer | Грати | Spielen | العب
        Menu | Menú | Menu | Меню | Menu | Меню | Menü | القائمة
        Continue | Continuar | Continuar | Продолжить | Continuer | Продовжити | Weiter | متابعة
        Save | Guardar | Salvar | Сохранить | Enregistrer | Зберегти | Speichern | حفظ
        Apply | Aplicar | Aplicar | Применить | Appliquer | Застосувати | Anwenden | تطبيق
        Buy | Comprar | Comprar | Купить | Acheter | Купити | Kaufen | شراء
        Shop | Tienda | Loja | Магазин | Boutique | Крамниця | Shop | المتجر
        Settings | Ajustes | Opções | Настройки | Réglages | Налаштування | Einstellungen | الإعدادات
        Search | Buscar | Buscar | Поиск | Rechercher | Пошук | Suchen | بحث
        Loading... | Cargando... | Carregando... | Загрузка... | Chargement... | Завантаження... | Lädt... | جارٍ التحميل...
        Player | Jugador | Jogador | Игрок | Joueur | Гравець | Spieler | اللاعب
        Players | Jugadores | Jogadores | Игроки | Joueurs | Гравці | Spieler | اللاعبون
        Level | Nivel | Nível | Уровень | Niveau | Рівень | Stufe | المستوى
        Score | Puntos | Pontos | Очки | Score | Очки | Punkte | النقاط
        """;
}
