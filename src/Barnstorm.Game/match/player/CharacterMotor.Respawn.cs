namespace Barnstorm.Game;

public sealed partial class CharacterMotor
{
    /// <summary>Until the heal a respawned player has no hit points, and so takes no hits.</summary>
    private const float HealDelay = 0.5f;

    /// <summary>Between the end of a match and playing again.</summary>
    public bool isPaused;

    public void Respawn()
    {
        if (!View.IsMine)
            return;
        Object.SetActive(true);
        View.Send(nameof(RespawnRPC), To.All);
        Weapon?.ResetAmmoCount();
    }

    public void GoToSpawnPoint()
    {
        if (!View.IsMine)
            return;
        var point = SpawnPoint();
        Object.SetPose(point.Position, point.Rotation);
        // The view keeps its own heading, which would turn us straight back to where we looked before.
        CarOrPlayerSwitcher.instance.OrNull()?.FaceOnFoot(point.Euler.Y);
    }

    public void RespawnAfterFall() => PlaceOnFoot(ArenaScript.instance.GetTeamRespawnPoint(myTeam));

    public void EnterPauseMode()
    {
        isPaused = true;
        PlaceOnFoot(ArenaScript.instance.HiddenPoint);
        if (View.IsMine)
            GameInputController.instance.StopAll();
        StopShootingRPC();
        // The reload clip is cut off before the event that would end the reload.
        Weapon?.StopReloading();
        characterAnimation.EnterPauseMode();
    }

    public void OutFromPauseMode()
    {
        isPaused = false;
        if (!isInCar)
            CarOrPlayerSwitcher.instance.activeCamera.Enable();
        if (!View.IsMine)
            return;
        View.Send(nameof(OutFromPauseModeRPC), To.All);
        GameInputController.instance.StopAll();
    }

    public void ResetOnPlayAgain()
    {
        if (!View.IsMine)
            return;
        damageReciver.Heal(playerInfo.max_hp);
        ResetFragsCount();
        myJetPack.UpdateUI();
    }

    [Rpc(From.Owner)]
    public void RespawnRPC()
    {
        lastKillerId = Nobody;
        StartRoutine(ComeBackToLife());
    }

    [Rpc(From.Owner)]
    public void OutFromPauseModeRPC()
    {
        isPaused = false;
        Object.SetActive(true);
        RespawnRPC();
    }

    private SceneObject SpawnPoint() =>
        Mode switch
        {
            _ when Mode.SpawnsByTeam => ArenaScript.instance.GetTeamRespawnPoint(myTeam),
            // Back among the monsters that have just felled it, a rooster would fall again before it could turn round.
            _ when Mode.IsAgainstMonsters => ArenaScript.instance.GetRespawnPointAwayFrom(LivingMonsters()),
            _ => ArenaScript.instance.GetRandomRespawnPoint(),
        };

    private static List<Vector3> LivingMonsters() =>
        [.. Scenes.FindAll<BotController>().Where(monster => monster.hp > 0).Select(monster => monster.Object.Position)];

    /// <summary>Upright and facing the way the point faces, and so does our view.</summary>
    private void PlaceOnFoot(SceneObject point)
    {
        if (isInCar)
            return;
        Object.SetPose(point.Position, Quaternion.Euler(0, point.Euler.Y, 0));
        if (View.IsMine)
            CarOrPlayerSwitcher.instance.OrNull()?.FaceOnFoot(point.Euler.Y);
    }

    private IEnumerator<Wait> ComeBackToLife()
    {
        lastDamagedMeViewID = Nobody;
        characterAnimation.OnRespawn();
        if (View.IsMine)
        {
            var duel = Mode == GameMode.Duel ? DuelLobbyManager.instance.OrNull() : null;
            PlaceOnFoot(duel?.GetGameRespPoint((int)myTeam) ?? SpawnPoint());
        }
        playerWeaponManager.OnRespawn();
        playerTauntsManager.StopTauntR();
        PlayerRespawned?.Invoke(this);
        ShowBody(true);
        yield return Wait.Frame;

        characterController.Enabled = !isInCar;
        yield return Wait.Seconds(HealDelay);

        if (View.IsMine)
            damageReciver.Heal(playerInfo.max_hp);
    }
}
