/*
 * Holds the wording of the language setting, sign-in, leaderboard, consent, rating and promotions,
 * in eight languages. The first cell of a row is the English text just as the screens pass it,
 * whole sentences included, and the translations follow in the order of the list in
 * LanguageScreen. The screens also draw on the Common table: Yes, No, Player and Settings have
 * their rows there.
 */
namespace Barnstorm.Content;

public static partial class Labels
{
    /// <summary>
    /// Wording changed in MenuServices, ServiceOverlays or LanguageScreen has to be changed here
    /// too, down to the punctuation, for the English cell to stay equal to it. The long sentences
    /// are the easiest to miss, such as the sign-in caption and the notice for an empty
    /// leaderboard. The consent text says what the game sends and asks one question, so each
    /// translation must keep both the statement and the question. Best heads the score column of
    /// the leaderboard, which is why it is translated as a record and not as an adjective in most
    /// of the languages.
    /// </summary>
    private const string Services = """
        Language | Idioma | Idioma | Язык | Langue | Мова | Sprache | اللغة
        Sign in | Iniciar sesión | Entrar | Войти | Connexion | Увійти | Anmelden | تسجيل الدخول
        Sign in to keep a backup of your coins and purchases on this computer, and to enter the leaderboard. | Inicia sesión para guardar en este equipo una copia de tus monedas y compras, y para entrar en la clasificación. | Entre para guardar neste computador uma cópia das suas moedas e compras e participar do ranking. | Войдите, чтобы хранить на этом компьютере копию монет и покупок и попасть в таблицу лидеров. | Connecte-toi pour garder sur cet ordinateur une copie de tes pièces et achats, et entrer au classement. | Увійдіть, щоб зберігати на цьому комп'ютері копію монет і покупок та потрапити до таблиці лідерів. | Melde dich an, um Münzen und Käufe auf diesem Computer zu sichern und in die Bestenliste zu kommen. | سجّل الدخول لحفظ نسخة من عملاتك ومشترياتك على هذا الحاسوب ودخول لوحة الصدارة.
        Leaderboard | Clasificación | Ranking | Таблица лидеров | Classement | Таблиця лідерів | Bestenliste | لوحة الصدارة
        Best | Récord | Recorde | Рекорд | Record | Рекорд | Rekord | الأفضل
        Nobody is here yet. Reach the next level to be the first! | Aún no hay nadie. ¡Sube de nivel y sé el primero! | Ainda não há ninguém. Suba de nível e seja o primeiro! | Здесь пока пусто. Получите новый уровень и станьте первым! | Personne pour l'instant. Gagne un niveau pour être le premier ! | Тут поки порожньо. Здобудьте новий рівень і станьте першим! | Noch ist niemand hier. Steig eine Stufe auf und mach den Anfang! | لا أحد هنا بعد. ابلغ المستوى التالي لتكون الأول!
        Your privacy | Tu privacidad | Sua privacidade | Ваша приватность | Ta vie privée | Ваша приватність | Deine Privatsphäre | خصوصيتك
        This version shows only its own clip and sends nothing to advertisers. If a later one has outside ads, may they be personalised? | Esta versión solo muestra su propio vídeo y no envía nada a anunciantes. Si otra futura tiene anuncios externos, ¿pueden ser personalizados? | Esta versão só mostra o próprio vídeo e não envia nada a anunciantes. Se uma futura tiver anúncios externos, eles podem ser personalizados? | Эта версия показывает только свой ролик и ничего не передаёт рекламодателям. Если появится сторонняя реклама, можно ли её персонализировать? | Cette version ne montre que son propre clip et n'envoie rien aux annonceurs. Si une prochaine a des publicités externes, peuvent-elles être personnalisées ? | Ця версія показує лише власний ролик і нічого не передає рекламодавцям. Якщо з'явиться стороння реклама, чи можна її персоналізувати? | Diese Version zeigt nur ihren eigenen Clip und sendet nichts an Werbetreibende. Darf fremde Werbung in einer späteren Version personalisiert sein? | تعرض هذه النسخة مقطعها الخاص فقط ولا ترسل شيئًا إلى المعلنين. إذا ظهرت إعلانات خارجية لاحقًا، فهل تسمح بتخصيصها؟
        Privacy policy | Política de privacidad | Política de privacidade | Конфиденциальность | Confidentialité | Конфіденційність | Datenschutz | سياسة الخصوصية
        About the ads | Sobre los anuncios | Sobre os anúncios | О рекламе | À propos des pubs | Про рекламу | Über die Werbung | حول الإعلانات
        Enjoying the game? | ¿Te gusta el juego? | Está gostando do jogo? | Нравится игра? | Le jeu te plaît ? | Подобається гра? | Gefällt dir das Spiel? | هل تعجبك اللعبة؟
        A rating helps other players to find it. | Una valoración ayuda a otros a encontrarlo. | Uma avaliação ajuda outros a encontrá-lo. | Ваша оценка поможет другим её найти. | Une note aide les autres à le découvrir. | Ваша оцінка допоможе іншим її знайти. | Eine Bewertung hilft anderen, es zu finden. | تقييمك يساعد الآخرين على اكتشافها.
        Rate | Valorar | Avaliar | Оценить | Noter | Оцінити | Bewerten | قيّم
        Later | Más tarde | Depois | Позже | Plus tard | Пізніше | Später | لاحقًا
        Never | Nunca | Nunca | Никогда | Jamais | Ніколи | Nie | أبدًا
        More games | Más juegos | Mais jogos | Другие игры | Autres jeux | Інші ігри | Mehr Spiele | ألعاب أخرى
        Try it | Probar | Experimentar | Попробовать | Essayer | Спробувати | Ausprobieren | جرّبها
        """;
}
