/*
 * Carries a hit from the client that saw it to all copies of the character. ApplyDamage filters
 * the hit and sends DamageRPC to the owner, who alone subtracts it and sends the result to all
 * through UpdateHP_R or a variant that adds dropped guns. UpdateHP_R stores the values and, at 0
 * hit points, runs OnDie on each client. The flag looksDead changes together with the body's
 * visibility, so a death already predicted by ApplyDamage is not played twice and can be undone.
 */
namespace Barnstorm.Game;

public sealed partial class CharacterMotor
{
    private const int Nobody = 0;

    public int lastDamagedMeViewID;
    /// <summary>
    /// Set at death and kept until RespawnRPC or HandleRevenge clears it, while lastDamagedMeViewID
    /// follows each hit-point update.
    /// </summary>
    public int lastKillerId;

    /// <summary>The death effect of this life, once it has played.</summary>
    public SceneObject? killFXgo;
    public Sound[] killSXs = [];
    public readonly List<Collider> hitBoxes = [];

    private bool looksDead;

    public bool IsAlive => playerInfo.hitPoints > 0;
    public float HP => playerInfo.hitPoints;
    public CharacterMotor? LastKiller => Find(lastKillerId);

    /// <summary>
    /// A missing PlantBombManager still allows fighting, because the pattern rejects only one that
    /// exists and is not yet initialized.
    /// </summary>
    private static bool IsFightingAllowed =>
        Mode switch
        {
            GameMode.Sandbox or GameMode.Racing or GameMode.TanksTF => false,
            GameMode.BattleRoyalePvP or GameMode.BattleRoyaleTeams => !BattleRoyaleLobby.isWaiting,
            GameMode.PlantBomb => PlantBombManager.instance.OrNull() is not { IsInitialized: false },
            GameMode.Duel => !DuelLobbyManager.isWaiting,
            _ => true,
        };

    /// <summary>Runs on the client that saw the hit: applies the mode's rules, then leaves the arithmetic to the owner.</summary>
    public void ApplyDamage(float val, int fromWhom)
    {
        if (!IsFightingAllowed || !IsAlive || !DamageReciver2.IsValidDamage(val))
            return;
        // A vehicle takes the whole hit in place of its occupant, except on a Moto, where the
        // rider is hit directly.
        if (isInCar && myCar.Exists() && myCar.VehicleType() != VehicleType.Moto)
        {
            myCar.ApplyDamage(val, fromWhom);
            return;
        }
        if (Find(fromWhom) is { } damager && IsSparedBy(damager))
            return;
        // The attacker sees a kill at once, without waiting for the owner's answer.
        // Our own body waits, since the camera hangs on it.
        if (!View.IsMine && val >= playerInfo.hitPoints + playerInfo.armor)
            PlayKillFX();
        if (View.Owner is { } owner)
            View.Send(nameof(DamageRPC), owner, val, fromWhom);
    }

    public void ApplyHeal(float val)
    {
        // Copies may call this freely, since only the owner acts. A character with 0 hit points is
        // not refused, because ComeBackToLife needs this heal to bring it back. With a maximum of
        // 100, healing 50 at 90 gives 100.
        if (View.IsMine && DamageReciver2.IsValidDamage(val))
            SendHitPoints(Math.Min(playerInfo.hitPoints + GeneralUtils.ShortIt(val), playerInfo.max_hp), playerInfo.armor);
    }

    [Rpc(From.Anyone)]
    public void DamageRPC(float damage, int attacker)
    {
        if (!DamageReciver2.IsValidDamage(damage))
            return;
        lastDamagedMeViewID = attacker;
        // A hit that arrives after the fatal one stops here, so the same death is not sent again.
        if (!View.IsMine || !IsAlive)
            return;
        // Armor absorbs damage first, and only a negative remainder reaches the hit points. With
        // 30 armor and 100 hit points, a hit of 50 leaves -20, so armor becomes 0 and hit points
        // 80; a hit of 10 leaves 20 armor and all 100.
        int armorLeft = playerInfo.armor - GeneralUtils.ShortIt(damage);
        short hp = playerInfo.hitPoints = (short)Math.Max(playerInfo.hitPoints + Math.Min(armorLeft, 0), 0);
        short armor = playerInfo.armor = (short)Math.Max(armorLeft, 0);
        DamagedBySomeone?.Invoke(this, attacker);

        // In these modes a fatal hit sends a single message that also carries the dropped guns, so
        // the loot appears on each client together with the death.
        if (hp == 0 && Mode == GameMode.CaptureFlag)
            View.Send(nameof(UpdateHP_CF), To.All, hp, armor, attacker, playerWeaponManager.GetDropGun());
        else if (hp == 0 && Mode == GameMode.PlantBomb)
            View.Send(nameof(UpdateHP_PB), To.All, hp, armor, attacker, playerWeaponManager.GetDropGun());
        else if (hp == 0 && Mode.IsBattleRoyale)
            View.Send(nameof(UpdateHP_BR), To.All, hp, armor, attacker, playerWeaponManager.GetDropGuns());
        else
            SendHitPoints(hp, armor, attacker);
    }

    [Rpc(From.Owner)]
    public void UpdateHP_R(short hp, short armor, int attacker)
    {
        lastDamagedMeViewID = attacker;
        playerInfo.hitPoints = hp;
        playerInfo.armor = armor;
        if (!IsAlive)
        {
            // Must be set before OnDie, which passes this character to handlers that may read
            // LastKiller.
            lastKillerId = attacker;
            OnDie();
        }
        else if (looksDead)
        {
            // This client had predicted a kill that did not happen.
            ShowBody(true);
        }
        ShowHitPoints();
    }

    [Rpc(From.Owner)]
    public void UpdateHP_CF(short hp, short armor, int attacker, byte droppedGun)
    {
        UpdateHP_R(hp, armor, attacker);
        if (!IsAlive)
            playerWeaponManager.DropLootGun(droppedGun);
    }

    [Rpc(From.Owner)]
    public void UpdateHP_PB(short hp, short armor, int attacker, byte droppedGun) => UpdateHP_CF(hp, armor, attacker, droppedGun);

    [Rpc(From.Owner)]
    public void UpdateHP_BR(short hp, short armor, int attacker, byte[] droppedGuns)
    {
        UpdateHP_R(hp, armor, attacker);
        playerWeaponManager.DropLoot(droppedGuns, grenades: true, meds: true);
    }

    public void PlayKillFX()
    {
        if (looksDead)
            return;
        // Has to come before the effect is created, because ShowBody sets killFXgo to null.
        ShowBody(false);
        if (!characterAnimation.myMonsterSkin.Exists() && playerClothingManager.RandomKillFX() is { } effect)
        {
            killFXgo = WeaponsPoolManager.instance.PlayPlayerKillFX(Object.Position, Object.Rotation, effect);
            killFXgo?.LocalScale = new(CurrentScale);
        }
        BonusAudioSource.PlayOnce(Rng.Pick(killSXs));
    }

    /// <summary>
    /// EliteSquad spares a character from every other one. In modes that protect team mates, two
    /// characters with TeamID.None do not count as a team and can hurt each other.
    /// </summary>
    private bool IsSparedBy(CharacterMotor damager) =>
        Mode == GameMode.EliteSquad || (Mode.ProtectsTeamMates && myTeam != TeamID.None && damager.myTeam == myTeam);

    /// <summary>
    /// Healing and armor name no attacker, so they send Nobody, which UpdateHP_R then stores in
    /// lastDamagedMeViewID.
    /// </summary>
    private void SendHitPoints(int hp, int armor, int attacker = Nobody) =>
        View.Send(nameof(UpdateHP_R), To.All, (short)hp, (short)armor, attacker);

    private void ShowHitPoints()
    {
        if (View.IsMine)
            HipPointsWidget.instance.OrNull()?.UpdateHP(playerInfo.hitPoints, playerInfo.armor);
    }

    /// <summary>What cannot be seen stops no shots and draws no automatic fire.</summary>
    private void ShowBody(bool show)
    {
        (looksDead, killFXgo) = (!show, null);
        playerClothingManager.HideAll(!show);
        foreach (var box in hitBoxes)
            box.Enabled = show;
        if (!show)
            shadowPlane.SetActive(false);
    }

    private void OnDie()
    {
        if (View.IsMine && isInCar)
            CarOrPlayerSwitcher.instance.GetOutFromCar(true);
        chatController.WriteFragMsgR(lastDamagedMeViewID, ViewID);
        playerTauntsManager.StopTauntR();
        // The owner does not announce that it has stopped firing and flying, so each copy stops by itself.
        StopShootingRPC();
        OnStopJetFlyingRPC();
        if (View.IsMine)
        {
            Weapon?.ResetAmmoCount();
            GameInputController.instance.OnPlayerCrash();
            characterAudioController.PlayDeathSound();
        }
        // Stays off until ComeBackToLife turns it on again, one frame after the respawn.
        characterController.Enabled = false;
        characterAnimation.OnDie();
        PlayerCrashed?.Invoke(this);
        GameController.instance.OnPlayerKilled(this);
        PlayKillFX();
    }
}
