/*
 * Lists the plane's speed captions, one per line in eight languages parted by bars, English first.
 */
namespace Barnstorm.Content;

public static partial class Labels
{
    private const string Vehicles = """
        Faster | Rápido | Rápido | Быстрее | Plus vite | Швидше | Schneller | أسرع
        Slower | Lento | Devagar | Тише | Ralentir | Повільніше | Langsamer | أبطأ
        """;
}
