/*
 * Holds the menus' texts in eight languages as one table in a string, a row for each text. The
 * English text comes first and is the one that the screens themselves use: MenuMode.TitleOf, for
 * example, hands a mode's English title to Labels.Translate. A text changed in a screen therefore
 * has to be changed in its row too, down to the punctuation. Player counts are not rows, because
 * their nouns change with the number; PlayerCount builds them in the same order of languages.
 */
namespace Barnstorm.Content;

public static partial class Labels
{
    /// <summary>
    /// The columns are English, Spanish, Portuguese, Russian, French, Ukrainian, German and Arabic,
    /// the order in which MenuMode.Offer reads the array from PlayerCount. In the "Racing" row the
    /// second text, "Carreras", is Spanish and the seventh, "Rennen", German. The bar parts the
    /// columns, so a text cannot contain one, and a missing text would shift those after it to the
    /// wrong language. Arabic is last in the file's order even where an editor draws it otherwise.
    /// The raw string drops the indentation of its closing quotes from each row, and a row indented
    /// less does not compile.
    /// </summary>
    private const string Menus = """
        All Modes | Todos los modos | Todos os modos | Все режимы | Tous les modes | Усі режими | Alle Modi | كل الأوضاع
        All Maps | Todos los mapas | Todos os mapas | Все карты | Toutes les cartes | Усі карти | Alle Karten | كل الخرائط
        Free-for-all | Todos contra todos | Cada um por si | Каждый за себя | Chacun pour soi | Кожен за себе | Jeder gegen jeden | الكل ضد الكل
        Team fight | Lucha por equipos | Luta em equipe | Командный бой | Combat en équipe | Командний бій | Teamkampf | قتال الفرق
        Sandbox | Modo creativo | Modo criativo | Песочница | Bac à sable | Пісочниця | Sandkasten | وضع البناء
        Free mode | Modo libre | Modo livre | Свободный режим | Mode libre | Вільний режим | Freier Modus | الوضع الحر
        Single player | Un jugador | Um jogador | Одиночная игра | Solo | Самостійна гра | Einzelspieler | لاعب واحد
        Capture the flag | Captura la bandera | Capture a bandeira | Захват флага | Capture du drapeau | Захоплення прапора | Flaggenjagd | التقاط العلم
        Last rooster | El último gallo | O último galo | Последний петух | Le dernier coq | Останній півень | Der letzte Hahn | آخر ديك
        Last flock | La última bandada | O último bando | Последняя стая | La dernière volée | Остання зграя | Die letzte Schar | آخر سرب
        Plant the bomb | Coloca la bomba | Plante a bomba | Заложи бомбу | Poser la bombe | Заклади бомбу | Bombe legen | ازرع القنبلة
        Duel | Duelo | Duelo | Дуэль | Duel | Дуель | Duell | مبارزة
        Elite squad | Escuadrón de élite | Esquadrão de elite | Элитный отряд | Escouade d'élite | Елітний загін | Elitetrupp | فرقة النخبة
        Zombie waves | Oleadas de zombis | Ondas de zumbis | Волны зомби | Vagues de zombies | Хвилі зомбі | Zombiewellen | موجات الزومبي
        Racing | Carreras | Corrida | Гонки | Course | Перегони | Rennen | سباق
        Tanks | Tanques | Tanques | Танки | Chars | Танки | Panzer | دبابات
        Two flocks, one scoreboard. | Dos bandadas, un marcador. | Dois bandos, um placar. | Две стаи, один счёт. | Deux volées, un seul score. | Дві зграї, один рахунок. | Zwei Scharen, ein Punktestand. | سربان ولوحة نتائج واحدة.
        Build together in peace. | Construid juntos en paz. | Construam juntos em paz. | Стройте вместе без боёв. | Construisez ensemble en paix. | Будуйте разом без боїв. | Baut friedlich zusammen. | ابنوا معًا بسلام.
        Build, drive and fight as you please. | Construye, conduce y lucha a tu gusto. | Construa, dirija e lute à vontade. | Стройте, катайтесь и сражайтесь. | Construis, conduis et combats à ta guise. | Будуйте, катайтеся й бийтеся. | Bauen, fahren, kämpfen, wie du willst. | ابنِ وقُد وقاتل كما تشاء.
        Quick play | Partida rápida | Jogo rápido | Быстрая игра | Partie rapide | Швидка гра | Schnelles Spiel | لعب سريع
        Rooms | Salas | Salas | Комнаты | Salons | Кімнати | Räume | الغرف
        More modes | Más modos | Mais modos | Ещё режимы | Autres modes | Інші режими | Mehr Modi | أوضاع أخرى
        Your name | Tu nombre | Seu nome | Ваше имя | Ton nom | Ваше ім'я | Dein Name | اسمك
        Profile | Perfil | Perfil | Профиль | Profil | Профіль | Profil | الملف الشخصي
        Vibration | Vibración | Vibração | Вибрация | Vibration | Вібрація | Vibration | الاهتزاز
        Europe | Europa | Europa | Европа | Europe | Європа | Europa | أوروبا
        USA | EE. UU. | EUA | США | États-Unis | США | USA | أمريكا
        Asia | Asia | Ásia | Азия | Asie | Азія | Asien | آسيا
        No open rooms yet. Create one! | Aún no hay salas. ¡Crea una! | Ainda não há salas. Crie uma! | Комнат пока нет. Создайте свою! | Aucun salon pour l'instant. Crées-en un ! | Кімнат ще немає. Створіть свою! | Noch keine Räume. Erstelle einen! | لا توجد غرف بعد. أنشئ واحدة!
        Create a room | Crear sala | Criar sala | Создать комнату | Créer un salon | Створити кімнату | Raum erstellen | إنشاء غرفة
        Saved scenes | Escenas guardadas | Cenas salvas | Мои сцены | Scènes sauvées | Мої сцени | Meine Szenen | المشاهد المحفوظة
        Join by name | Unirse por nombre | Entrar pelo nome | Войти по имени | Rejoindre par nom | Увійти за назвою | Per Name beitreten | انضمام بالاسم
        Random fight | Lucha al azar | Luta aleatória | Случайный бой | Combat au hasard | Випадковий бій | Zufälliger Kampf | قتال عشوائي
        Could not join the room | No se pudo entrar en la sala | Não foi possível entrar na sala | Не удалось войти в комнату | Impossible de rejoindre le salon | Не вдалося увійти в кімнату | Beitritt fehlgeschlagen | تعذر الانضمام إلى الغرفة
        Locked room | Sala privada | Sala trancada | Закрытая комната | Salon verrouillé | Замкнена кімната | Gesperrter Raum | غرفة مقفلة
        This room needs a password. | Esta sala pide contraseña. | Esta sala pede uma senha. | Для входа нужен пароль. | Ce salon demande un mot de passe. | Для входу потрібен пароль. | Dieser Raum braucht ein Passwort. | تحتاج هذه الغرفة إلى كلمة مرور.
        Password | Contraseña | Senha | Пароль | Mot de passe | Пароль | Passwort | كلمة المرور
        Join | Unirse | Entrar | Войти | Rejoindre | Увійти | Beitreten | انضمام
        Wrong password | Contraseña incorrecta | Senha incorreta | Неверный пароль | Mot de passe incorrect | Хибний пароль | Falsches Passwort | كلمة المرور خاطئة
        Room name | Nombre de la sala | Nome da sala | Название комнаты | Nom du salon | Назва кімнати | Raumname | اسم الغرفة
        Check the name and the password | Revisa el nombre y la contraseña | Confira o nome e a senha | Проверьте название и пароль | Vérifie le nom et le mot de passe | Перевірте назву й пароль | Prüfe Name und Passwort | تحقق من الاسم وكلمة المرور
        New game | Nueva partida | Novo jogo | Новая игра | Nouvelle partie | Нова гра | Neues Spiel | لعبة جديدة
        Listed | Visible | Visível | В списке | Visible | У списку | Sichtbar | ظاهرة
        Scenes that you save in a sandbox appear here. | Aquí aparecen las escenas que guardes. | As cenas que você salvar aparecem aqui. | Здесь появятся сцены, сохранённые в песочнице. | Tes scènes sauvegardées apparaissent ici. | Тут з'являться сцени, збережені в пісочниці. | Hier erscheinen deine gespeicherten Szenen. | تظهر هنا المشاهد التي تحفظها.
        Cars | Coches | Carros | Машины | Voitures | Автівки | Autos | سيارات
        Motorbikes | Motos | Motos | Мотоциклы | Motos | Мотоцикли | Motorräder | دراجات نارية
        Cars and motorbikes | Coches y motos | Carros e motos | Машины и мотоциклы | Voitures et motos | Автівки й мотоцикли | Autos und Motorräder | سيارات ودراجات نارية
        Not enough coins | Faltan monedas | Moedas insuficientes | Не хватает монет | Pas assez de pièces | Бракує монет | Zu wenig Münzen | العملات غير كافية
        Finish matches to earn more. | Termina partidas para ganar más. | Termine partidas para ganhar mais. | Играйте матчи, чтобы заработать ещё. | Termine des parties pour en gagner. | Грайте матчі, щоб заробити ще. | Spiele Runden, um mehr zu verdienen. | أكمل المباريات لتكسب المزيد.
        No connection | Sin conexión | Sem conexão | Нет связи | Pas de connexion | Немає зв'язку | Keine Verbindung | لا يوجد اتصال
        Check your internet connection. | Revisa tu conexión a internet. | Verifique sua conexão com a internet. | Проверьте подключение к интернету. | Vérifie ta connexion Internet. | Перевірте з'єднання з інтернетом. | Prüfe deine Internetverbindung. | تحقق من اتصالك بالإنترنت.
        The server does not answer. Try again in a moment. | El servidor no responde. Inténtalo en un momento. | O servidor não responde. Tente de novo em instantes. | Сервер не отвечает. Попробуйте чуть позже. | Le serveur ne répond pas. Réessaie dans un instant. | Сервер не відповідає. Спробуйте трохи згодом. | Der Server antwortet nicht. Versuche es gleich noch einmal. | الخادم لا يستجيب. حاول بعد قليل.
        New version | Nueva versión | Nova versão | Новая версия | Nouvelle version | Нова версія | Neue Version | إصدار جديد
        Update to play with everyone else. | Actualiza para jugar con los demás. | Atualize para jogar com os outros. | Обновитесь, чтобы играть со всеми. | Mets à jour pour jouer avec les autres. | Оновіться, щоб грати з усіма. | Aktualisiere, um mit allen zu spielen. | حدّث اللعبة لتلعب مع الجميع.
        No, thanks | No, gracias | Não, obrigado | Нет, спасибо | Non, merci | Ні, дякую | Nein, danke | لا، شكرًا
        Update | Actualizar | Atualizar | Обновить | Mettre à jour | Оновити | Aktualisieren | تحديث
        Free coins | Monedas gratis | Moedas grátis | Бесплатные монеты | Pièces gratuites | Безкоштовні монети | Gratis-Münzen | عملات مجانية
        Watch a short clip to earn coins. | Mira un vídeo corto y gana monedas. | Assista a um vídeo curto e ganhe moedas. | Посмотрите ролик и получите монеты. | Regarde une vidéo pour gagner des pièces. | Перегляньте ролик і отримайте монети. | Sieh einen kurzen Clip und verdiene Münzen. | شاهد مقطعًا قصيرًا لتكسب عملات.
        Watch | Ver | Assistir | Смотреть | Regarder | Дивитися | Ansehen | مشاهدة
        Coins earned! | ¡Monedas ganadas! | Moedas ganhas! | Монеты получены! | Pièces gagnées ! | Монети отримано! | Münzen verdient! | كسبت عملات!
        No clip is available right now. | Ahora no hay ningún vídeo. | Nenhum vídeo disponível agora. | Сейчас роликов нет. | Aucune vidéo pour le moment. | Зараз роликів немає. | Gerade ist kein Clip verfügbar. | لا يوجد مقطع حاليًا.
        """;
}
