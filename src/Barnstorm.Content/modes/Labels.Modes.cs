namespace Barnstorm.Content;

public static partial class Labels
{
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
        Bring the case to your base! | ¡Lleva el maletín a tu base! | Leve a maleta para a sua base! | Неси кейс на свою базу! | Rapporte la mallette à ta base ! | Неси кейс на свою базу! | Bring den Koffer zu deiner Basis! | أوصل الحقيبة إلى قاعدتك!
        """;
}
