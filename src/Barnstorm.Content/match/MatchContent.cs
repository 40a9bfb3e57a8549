namespace Barnstorm.Content;

/// <summary>What matches ask for by name.</summary>
public static class MatchContent
{
    public static void Install()
    {
        Templates.Register(PlayerTemplate.Rooster);
        Templates.Register(BodyguardTemplate.Goose);
    }
}
