/*
 * Holds the phrases for the case and bomb modes in eight languages, as one block of text inside
 * the partial class Labels. Each line is one phrase, and its translations stand side by side with
 * a vertical bar between them. The constant is private, so only code within Labels can read it,
 * and nothing is split or looked up here. The phrases cover three uses: messages about a case or a
 * bomb during play, instructions and short descriptions of the modes, and a few plain labels such
 * as the one for room properties.
 */
namespace Barnstorm.Content;

public static partial class Labels
{
    /// <summary>
    /// The columns run English, Spanish, Portuguese, Russian, French, Ukrainian, German, Arabic,
    /// and a new line needs all eight in that order. A bar inside a phrase would look like a column
    /// break. Case messages are worded once for each side: "We took their case!" has its
    /// counterpart in "They took our case!", so change such pairs together. Arabic is stored last,
    /// though an editor may draw that end of the line from right to left. The closing quotes set
    /// the indentation that is stripped from each line, so keep the lines at least that far in.
    /// </summary>
    private const string CasesAndBombs = """
        We took their case! | ¡Tenemos su maletín! | Pegamos a maleta deles! | Мы взяли их кейс! | On a pris leur mallette ! | Ми взяли їхній кейс! | Wir haben ihren Koffer! | أخذنا حقيبتهم!
        We dropped their case! | ¡Se nos cayó su maletín! | Deixamos cair a maleta deles! | Мы уронили их кейс! | On a lâché leur mallette ! | Ми впустили їхній кейс! | Wir haben ihren Koffer verloren! | أسقطنا حقيبتهم!
        We brought their case home! | ¡Llevamos su maletín a casa! | Levamos a maleta deles para casa! | Мы унесли их кейс домой! | Leur mallette est chez nous ! | Ми принесли їхній кейс додому! | Ihr Koffer ist bei uns! | أوصلنا حقيبتهم إلى قاعدتنا!
        Our case is back home | Nuestro maletín volvió a casa | Nossa maleta voltou para casa | Наш кейс вернулся домой | Notre mallette est rentrée | Наш кейс повернувся додому | Unser Koffer ist wieder daheim | عادت حقيبتنا إلى القاعدة
        They took our case! | ¡Se llevaron nuestro maletín! | Pegaram a nossa maleta! | Они взяли наш кейс! | Ils ont pris notre mallette ! | Вони взяли наш кейс! | Sie haben unseren Koffer! | أخذوا حقيبتنا!
        They dropped our case! | ¡Soltaron nuestro maletín! | Deixaram cair a nossa maleta! | Они уронили наш кейс! | Ils ont lâché notre mallette ! | Вони впустили наш кейс! | Sie haben unseren Koffer verloren! | أسقطوا حقيبتنا!
        They carried off our case! | ¡Se llevaron nuestro maletín a su base! | Levaram a nossa maleta para a base! | Они унесли наш кейс! | Ils ont emporté notre mallette ! | Вони забрали наш кейс! | Sie haben unseren Koffer entführt! | استولوا على حقيبتنا!
        Their case is back home | Su maletín volvió a su base | A maleta deles voltou para a base | Их кейс вернулся к ним | Leur mallette est rentrée | Їхній кейс повернувся до них | Ihr Koffer ist wieder bei ihnen | عادت حقيبتهم إلى قاعدتهم
        The hunt is on! | ¡Empieza la caza! | A caçada começou! | Охота началась! | La chasse est ouverte ! | Полювання почалося! | Die Jagd beginnt! | بدأت المطاردة!
        Take their case and carry it to your base | Roba su maletín y llévalo a tu base | Pegue a maleta deles e leve para a sua base | Возьми их кейс и унеси на свою базу | Prends leur mallette et rapporte-la à ta base | Візьми їхній кейс і віднеси на свою базу | Schnapp dir ihren Koffer und bring ihn zu deiner Basis | خذ حقيبتهم واحملها إلى قاعدتك
        Carry off their case, keep yours. | Llévate su maletín y guarda el tuyo. | Roube a maleta deles, guarde a sua. | Укради их кейс, сбереги свой. | Vole leur mallette, garde la tienne. | Вкради їхній кейс, збережи свій. | Klau ihren Koffer, hüte deinen. | اسرق حقيبتهم واحمِ حقيبتك.
        Pigs plant it, roosters defuse it. | Los cerdos la ponen, los gallos la desactivan. | Porcos plantam, galos desarmam. | Свиньи закладывают, петухи обезвреживают. | Les cochons la posent, les coqs la désamorcent. | Свині закладають, півні знешкоджують. | Schweine legen sie, Hähne entschärfen sie. | الخنازير تزرعها والديوك تبطلها.
        Carry the bomb to site A or B and plant it | Lleva la bomba al punto A o B y colócala | Leve a bomba ao ponto A ou B e plante | Донеси бомбу до точки A или B и заложи её | Porte la bombe au site A ou B et pose-la | Донеси бомбу до точки A або B і заклади її | Bring die Bombe zu Platz A oder B und leg sie | احمل القنبلة إلى الموقع A أو B وازرعها
        Guard the sites, and stand on the bomb to defuse it | Vigila los puntos y ponte sobre la bomba para desactivarla | Guarde os pontos e fique sobre a bomba para desarmá-la | Охраняй точки и встань на бомбу, чтобы обезвредить её | Garde les sites et reste sur la bombe pour la désamorcer | Охороняй точки й стань на бомбу, щоб знешкодити її | Bewache die Plätze und stell dich zum Entschärfen auf die Bombe | احرس المواقع وقف على القنبلة لإبطالها
        Plant the bomb at site A or B! | ¡Coloca la bomba en el punto A o B! | Plante a bomba no ponto A ou B! | Заложи бомбу на точке A или B! | Pose la bombe au site A ou B ! | Заклади бомбу на точці A або B! | Leg die Bombe auf Platz A oder B! | ازرع القنبلة في الموقع A أو B!
        Bomb planted! | ¡Bomba colocada! | Bomba plantada! | Бомба заложена! | Bombe posée ! | Бомбу закладено! | Bombe gelegt! | زُرعت القنبلة!
        The roosters win the round! | ¡Los gallos ganan la ronda! | Os galos vencem a rodada! | Петухи выиграли раунд! | Les coqs gagnent la manche ! | Півні виграли раунд! | Die Hähne gewinnen die Runde! | الديوك تفوز بالجولة!
        The pigs win the round! | ¡Los cerdos ganan la ronda! | Os porcos vencem a rodada! | Свиньи выиграли раунд! | Les cochons gagnent la manche ! | Свині виграли раунд! | Die Schweine gewinnen die Runde! | الخنازير تفوز بالجولة!
        Defusing... | Desactivando... | Desarmando... | Обезвреживание... | Désamorçage... | Знешкодження... | Entschärfe... | جارٍ الإبطال...
        The roosters win! | ¡Ganan los gallos! | Os galos vencem! | Петухи победили! | Les coqs gagnent ! | Півні перемогли! | Die Hähne gewinnen! | الديوك تفوز!
        The pigs win! | ¡Ganan los cerdos! | Os porcos vencem! | Свиньи победили! | Les cochons gagnent ! | Свині перемогли! | Die Schweine gewinnen! | الخنازير تفوز!
        Room properties | Propiedades de la sala | Propriedades da sala | Свойства комнаты | Propriétés du salon | Властивості кімнати | Raumeigenschaften | خصائص الغرفة
        Bring the case to your base! | ¡Lleva el maletín a tu base! | Leve a maleta para a sua base! | Неси кейс на свою базу! | Rapporte la mallette à ta base ! | Неси кейс на свою базу! | Bring den Koffer zu deiner Basis! | أوصل الحقيبة إلى قاعدتك!
        """;
}
