/*
 * Holds the built-in texts as one list of rows and splits it into a dictionary per language under
 * the same keys. Static fields initialise from top to bottom, so the rows must stay above the two
 * dictionaries, and those above currentLocDic, which starts out as the English one. GetStringByKey
 * reads through currentLocDic, and SetLanguageKey changes which dictionary it refers to. Because
 * both dictionaries come from the same rows, a key that is built into one language is built into
 * the other as well.
 */
namespace Barnstorm.Game;

public sealed partial class LocalizatioManager
{
    /// <summary>
    /// One row feeds both languages: "back" becomes "Back" in the English dictionary and "Назад" in
    /// the Russian one. Keys must be unique, because ToDictionary throws on a repeated key, and an
    /// exception during static initialisation makes the whole class unusable. Lookups match case
    /// exactly, so whoever names a key must spell it as it stands here.
    /// </summary>
    private static readonly (string Key, string English, string Russian)[] Texts =
    [
        ("play", "Play", "Играть"),
        ("play_teamfight", "Battle", "Battle"),
        ("play_custom", "Custom", "Custom"),
        ("shop", "Shop", "Магазин"),
        ("toch_to_enter_name", "Touch to enter name", "Введи свой ник"),
        ("back", "Back", "Назад"),
        ("balance", "Balance", "Баланс"),
        ("capture_flag", "Capture flag", "Захват флага"),
        ("password", "Password", "Пароль"),
        ("team_fight", "Team fight", "Командный бой"),
        ("deathmatch", "Deathmatch", "Все против всех"),
        ("sandbox", "Sandbox", "Песочница"),
        ("loading", "Loading...", "Загрузка..."),
        ("connection_screen_title", "Connect to game", "Подключение к игре"),
        ("load_game_btn", "Load game", "Загрузить игру"),
        ("create_game_btn", "Create game", "Создать игру"),
        ("room_title", "room", "название"),
        ("room_players_count", "players", "игроков"),
        ("mode", "mode", "режим"),
        ("map", "map", "карта"),
        ("shop_screen_title", "Shop", "Настройки игрока"),
        ("free_coins", "Free \ncoins", "Бесплатные\n монеты"),
        ("apply", "Apply", "Применить"),
        ("not_enough_money", "Not enough money", "Не хватает монет чтобы получить"),
        ("buy", "Buy", "Купить"),
        ("new_game_screen_title", "New game", "Новая игра"),
        ("create_new_game_btn", "Create game", "Создать игру"),
        ("select_game_mode_lbl", "Select game mode", "Выбери режим"),
        ("select_map_lbl", "Select map", "Выбери карту"),
        ("enter_game_title", "Enter title", "Название"),
        ("map_players", "Players count", "Игроков"),
        ("saved_game_screen_title", "Saved games", "Сохраненные игры"),
        ("select_saved_map", "Select saved map", "Выбери игру"),
        ("watch_clips_msg", "Watch clips and get  coins", "Смотри видео и получай монеты"),
        ("get_free_money_btn", "Get", "Получить"),
        ("failed_to_load_video", "Failed toload video,\n try later", "Не удалость загрузить видео,\n попробуйте позже"),
        ("waiting_other_players", "Waiting other players . . .", "Ожидание других игроков"),
        ("me_was_kicked_msg", "You was kicked from the room", "Тебя кикнули o_O"),
        ("menu", "Menu", "Меню"),
        ("continue", "Continue", "Продолжить"),
        ("team", "Team", "Команда"),
        ("won", "Won", "выиграла"),
        ("it_is_a_draw", "It's a draw", "Ничья"),
        ("winner_reward", "winner reward", "награда"),
        ("exp", "exp", "опыта"),
        ("coins", "coins", "монет"),
        ("player_name", "Player", "Игрок"),
        ("frags", "Kills", "Kills"),
        ("kill_assists", "Kill assists", "Kill assists"),
        ("deaths", "Deaths", "Deaths"),
        ("reward", "Reward", "Награда"),
        ("raund_completed", "Raund completed", "Раунд окончен"),
        ("join_team_lbl", "Join team", "Выбери команду"),
        ("join_btn", "Join", "Присоединиться"),
        ("score", "Score", "Score"),
        ("update", "Update", "Обновить"),
        ("not_now_update", "Not now", "Не сейчас"),
        ("new_version_msg", "New version available.\nIt's better to update", "Новая версия доступна, пожалуйста обновите"),
        (
            "too_many_objects",
            "Too many objects in the scene, remove some to create new",
            "Слишком много объектов на сцене, удалите некоторые чтобы создать новые"
        ),
        (
            "too_many_vehicles",
            "Too many vehicles in the scene, remove some to create new",
            "Слишком много машин на сцене, удалите некоторые чтобы создать новые"
        ),
        ("incorrect_password", "Incorrect password", "Неверный пароль"),
    ];

    /// <summary>
    /// Built once, when the class is initialised, so a new row in Texts arrives here without
    /// further work.
    /// </summary>
    public static readonly Dictionary<string, string> localizedStringsEnglish = Texts.ToDictionary(
        text => text.Key,
        text => text.English
    );
    /// <summary>
    /// Takes its keys from the same rows as the English dictionary, so switching the language
    /// cannot lose a built-in key.
    /// </summary>
    public static readonly Dictionary<string, string> localizedStringsRussian = Texts.ToDictionary(
        text => text.Key,
        text => text.Russian
    );
    /// <summary>
    /// Refers to one of the two dictionaries and is not a copy, so changing an entry through it
    /// changes that language's table. Until SetLanguageKey runs, lookups answer in English.
    /// </summary>
    public static Dictionary<string, string> currentLocDic = localizedStringsEnglish;
}
