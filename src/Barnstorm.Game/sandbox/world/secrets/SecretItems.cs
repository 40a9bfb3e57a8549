namespace Barnstorm.Game;

/// <summary>What a found secret does to the catalogue: it lists hidden items on this device.</summary>
public static class SecretItems
{
    /// <summary>Makes every listed item visible in the shop and the build menu; empty places in the list are skipped.</summary>
    public static void Unlock(IEnumerable<BasePreviewPrefabItem?> items)
    {
        foreach (var item in items)
            item?.UnlockedAndVisible = true;
    }

    /// <summary>The character of a player, local or remote, that is the root object of what entered a trigger.</summary>
    public static CharacterMotor? EnteringCharacter(SceneObject entering) => entering.Get<CharacterMotor>().OrNull();
}
