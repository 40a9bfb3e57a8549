namespace Barnstorm.Content;

/// <summary>The way in: everything that the game is made of, registered with the current engine.</summary>
public static class GameContent
{
    public const string FirstScene = "MainMenu";

    /// <summary>Registers every scene and every template that is asked for by name. Nothing is built until it is used.</summary>
    public static void Install()
    {
        Theme.Install();
        MainMenuScene.Install();
        MatchContent.Install();
        Atlas.Install();
        Clothes.Install();
        Props.Install();
        Rides.Install();
        CombatContent.Install();
        ZombieWavesContent.Install();
        Tanks.Install();
    }
}
