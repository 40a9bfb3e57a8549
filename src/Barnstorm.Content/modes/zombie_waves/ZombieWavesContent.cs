namespace Barnstorm.Content;

/// <summary>The templates of the waves that are asked for by name.</summary>
internal static class ZombieWavesContent
{
    public static void Install() => Templates.Register(SirenHeadMonster.Monster.Template);
}
