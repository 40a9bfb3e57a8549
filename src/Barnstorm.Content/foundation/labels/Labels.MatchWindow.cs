/*
 * Holds what a player reads during a match, in eight languages. The rows run roughly from the
 * pause menu and its switches, through kick votes, chat and knockouts, to choosing a team and the
 * results. Each row is one phrase, with English first and the translations after it in the order
 * of the list in LanguageScreen. General words such as Player, Score and Continue are in the
 * Common table and are not repeated here.
 */
namespace Barnstorm.Content;

public static partial class Labels
{
    /// <summary>
    /// The bar is what parts the cells, so a translation can't contain one. Different rows may
    /// share a translation: Get in and Join are both Entrar in Portuguese, so a translated cell
    /// can't stand for its row. Translations follow the sense and not the words, as with Vote to
    /// kick, which in Russian and Ukrainian asks whom to kick. Knocked out by has no slot for a
    /// name, so the phrase has to read well by itself in each language. In this raw string the
    /// closing quotes set the margin, and a row indented less than they are doesn't compile.
    /// </summary>
    private const string MatchWindow = """
        Pause | Pausa | Pausa | Пауза | Pause | Пауза | Pause | إيقاف مؤقت
        Look speed | Sensibilidad | Sensibilidade | Скорость обзора | Sensibilité | Швидкість огляду | Empfindlichkeit | سرعة النظر
        Shoot automatically | Disparo automático | Tiro automático | Автострельба | Tir automatique | Автострільба | Automatisch schießen | إطلاق تلقائي
        Free car camera | Cámara libre al conducir | Câmera livre no carro | Свободная камера в машине | Caméra libre en voiture | Вільна камера в авто | Freie Fahrzeugkamera | كاميرا حرة للسيارة
        Right flipped cars | Enderezar coches volcados | Desvirar carros | Ставить машину на колёса | Redresser les voitures | Ставити авто на колеса | Autos aufrichten | تعديل السيارة المقلوبة
        Show kick votes | Mostrar votaciones | Mostrar votações | Показывать голосования | Afficher les votes | Показувати голосування | Abstimmungen zeigen | إظهار تصويت الطرد
        Video camera mode | Modo videocámara | Modo filmadora | Режим видеокамеры | Mode caméra | Режим відеокамери | Filmmodus | وضع التصوير
        Shadows | Sombras | Sombras | Тени | Ombres | Тіні | Schatten | الظلال
        Hide names | Ocultar nombres | Ocultar nomes | Скрыть имена | Masquer les noms | Сховати імена | Namen ausblenden | إخفاء الأسماء
        Hide the map fence | Ocultar la valla | Ocultar a cerca | Убрать ограду карты | Masquer la clôture | Прибрати огорожу | Zaun ausblenden | إخفاء سياج الخريطة
        Show loot | Mostrar botín | Mostrar itens | Показывать добычу | Afficher le butin | Показувати здобич | Beute zeigen | إظهار الغنائم
        Show frame rate | Mostrar FPS | Mostrar FPS | Показывать FPS | Afficher les FPS | Показувати FPS | Bildrate zeigen | إظهار معدل الإطارات
        Respawn | Reaparecer | Renascer | Возродиться | Réapparaître | Відродитися | Wieder erscheinen | الظهور مجددًا
        Sky | Cielo | Céu | Небо | Ciel | Небо | Himmel | السماء
        Kick | Expulsar | Expulsar | Выгнать | Exclure | Вигнати | Rauswerfen | طرد
        Vote to kick | Votar expulsión | Votar expulsão | Кого выгнать? | Vote d'exclusion | Кого вигнати? | Rauswurf-Abstimmung | تصويت للطرد
        The player was kicked | Jugador expulsado | Jogador expulso | Игрок выгнан | Joueur exclu | Гравця вигнано | Spieler rausgeworfen | تم طرد اللاعب
        Not enough votes | Faltan votos | Votos insuficientes | Не хватило голосов | Pas assez de votes | Забракло голосів | Zu wenige Stimmen | الأصوات غير كافية
        The player has left | El jugador se ha ido | O jogador saiu | Игрок вышел | Le joueur est parti | Гравець вийшов | Der Spieler ist gegangen | غادر اللاعب
        You were kicked from the room | Te han expulsado de la sala | Você foi expulso da sala | Вас выгнали из комнаты | Vous avez été exclu du salon | Вас вигнали з кімнати | Du wurdest rausgeworfen | تم طردك من الغرفة
        Waiting for players... | Esperando jugadores... | Aguardando jogadores... | Ждём игроков... | En attente de joueurs... | Чекаємо на гравців... | Warte auf Spieler... | بانتظار اللاعبين...
        Enter your message | Escribe tu mensaje | Digite sua mensagem | Введите сообщение | Écris ton message | Введіть повідомлення | Nachricht eingeben | اكتب رسالتك
        Knockout! | ¡Fuera de combate! | Nocaute! | Нокаут! | K.-O. ! | Нокаут! | K. o.! | ضربة قاضية!
        Assist! | ¡Asistencia! | Assistência! | Помощь! | Assistance ! | Допомога! | Vorlage! | مساعدة!
        Revenge! | ¡Venganza! | Vingança! | Месть! | Vengeance ! | Помста! | Rache! | انتقام!
        Out of fuel | Sin combustible | Sem combustível | Топливо кончилось | Plus de carburant | Пальне скінчилося | Kein Treibstoff | نفد الوقود
        Get in | Subir | Entrar | Сесть | Monter | Сісти | Einsteigen | اركب
        Use | Usar | Usar | Включить | Utiliser | Увімкнути | Benutzen | استخدم
        Edit | Editar | Editar | Изменить | Modifier | Змінити | Ändern | تعديل
        Paint | Pintar | Pintar | Покрасить | Peindre | Фарбувати | Färben | تلوين
        Plucked! | ¡Desplumado! | Depenado! | Ощипан! | Plumé ! | Обскубано! | Gerupft! | نُتف ريشك!
        Knocked out by | Te ha eliminado | Eliminado por | Вас одолел | Éliminé par | Вас здолав | Erledigt von | أسقطك
        Next player | Siguiente jugador | Próximo jogador | Другой игрок | Joueur suivant | Інший гравець | Nächster Spieler | اللاعب التالي
        Choose your team | Elige tu equipo | Escolha seu time | Выбери команду | Choisis ton équipe | Обери команду | Wähle dein Team | اختر فريقك
        Team A | Equipo A | Time A | Команда А | Équipe A | Команда А | Team A | الفريق أ
        Team B | Equipo B | Time B | Команда Б | Équipe B | Команда Б | Team B | الفريق ب
        Join | Unirse | Entrar | Войти | Rejoindre | Приєднатися | Beitreten | انضم
        Full | Completo | Cheio | Мест нет | Complet | Місць немає | Voll | ممتلئ
        Results | Resultados | Resultados | Итоги | Résultats | Підсумки | Ergebnis | النتائج
        Play again | Otra partida | Jogar de novo | Играть ещё | Rejouer | Грати ще | Nochmal | العب مجددًا
        Victory! | ¡Victoria! | Vitória! | Победа! | Victoire ! | Перемога! | Sieg! | فوز!
        Defeat | Derrota | Derrota | Поражение | Défaite | Поразка | Niederlage | هزيمة
        """;
}
