namespace Barnstorm.Game;

/// <summary>
/// The snowman's secret: walking into it sets snowman monsters loose and lists its items; on a later visit a present waits
/// where it stood, once.
/// </summary>
public sealed class Santa2024SecretManager : Component, IChildTriggerHandler
{
    public const string FoundKey = "SantaSecret2024";
    public const string RewardKey = "SantaSecretReward2024";
    public const string SecretTrigger = "SnegovikTrigger";
    public const string RewardTrigger = "SnegovikRewardTrigger";
    public const int RewardCoins = 1000;

    public Template snegovikPrefab = null!;
    public SceneObject[] spawnPoints = [];
    public SceneObject SecretMainContainer = null!;
    public SceneObject SecretRewardContainer = null!;
    public BasePreviewPrefabItem?[] itemsToUnlockAndVisible = [];
    public bool mobCreated;

    /// <summary>Raised on every client where the secret is found, for the scene to answer it.</summary>
    public event Action? Found;

    public static bool SecretDone => Preferences.GetInt(FoundKey) == 1;

    public static bool RewardTaken => Preferences.GetInt(RewardKey) == 1;

    protected override void OnStart()
    {
        if (SecretDone && RewardTaken)
            HideSecret();
        else
            SecretMainContainer.OrNull()?.SetActive(!SecretDone);
    }

    public void OnChildTrigger(SceneObject child, SceneObject otherCollider)
    {
        if (child.Name == SecretTrigger)
            OnSecretEntered(otherCollider);
        else if (child.Name == RewardTrigger)
            OnRewardEntered();
    }

    /// <summary>Hides the whole secret, as its scene asks once the present has been opened.</summary>
    public void HideSecret() => Object.SetActive(false);

    private void OnSecretEntered(SceneObject entering)
    {
        if (!SecretItems.EnteringCharacter(entering).Exists() || mobCreated || SecretDone)
            return;
        if (Network.IsMaster)
            foreach (var point in spawnPoints)
                Network.SpawnRoomObject(snegovikPrefab.Name, point.Position, point.Rotation);
        mobCreated = true;
        SecretItems.Unlock(itemsToUnlockAndVisible);
        Preferences.SetInt(FoundKey, 1);
        Found?.Invoke();
    }

    /// <summary>Only in a later visit than the one that found the secret, which is why <see cref="mobCreated"/> must be false.</summary>
    private void OnRewardEntered()
    {
        if (!SecretDone || mobCreated || RewardTaken)
            return;
        SecretRewardContainer.OrNull()?.SetActive(true);
        Preferences.SetInt(RewardKey, 1);
        LocalStore.GiveGiftMoney(RewardCoins);
    }
}
