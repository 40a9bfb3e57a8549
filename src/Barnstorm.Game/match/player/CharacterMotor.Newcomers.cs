/*
 * Brings a player who enters the room up to date on one character. The owner picks one of three
 * messages, for a character on foot, in a vehicle without a passenger seat, or in a passenger
 * seat, and sends it to the newcomer alone. The two vehicle versions first restore the common
 * state through UpdStateOnNewR and then put the character into its vehicle.
 */
namespace Barnstorm.Game;

public sealed partial class CharacterMotor
{
    /// <summary>Tells a player who has just entered the room what it has missed of this character.</summary>
    public void OnNewPlayerJoinedRoom(RoomPlayer newcomer)
    {
        // Only the owner's copy answers, so the newcomer gets one message per character and none
        // about its own.
        if (!View.IsMine || newcomer == View.Owner)
            return;
        short hp = playerInfo.hitPoints;
        byte kills = GeneralUtils.ByteIt(fragsCount);
        short score = GeneralUtils.ShortIt(playerInfo.score);
        byte gun = (byte)playerWeaponManager.CurrentWeaponIndex;
        // Without a current weapon the skin is sent as None.
        byte skin = playerWeaponManager.CurrentWeapon.OrNull()?.GetCurrentSkinIndex() ?? PlayerWeaponManager.None;

        if (mySittingCarViewID == NoVehicle)
            View.Send(nameof(UpdStateOnNewR), newcomer, hp, kills, score, gun, skin, CurrentScale);
        else if (MyPassengerIndex == NoSeat)
            View.Send(nameof(UpdStateOnNewR2), newcomer, hp, kills, score, mySittingCarViewID, gun, skin, CurrentScale);
        else
            View.Send(
                nameof(UpdStateOnNewR3),
                newcomer,
                hp,
                kills,
                score,
                mySittingCarViewID,
                MyPassengerIndex,
                gun,
                skin,
                CurrentScale
            );
        playerTauntsManager.OnNewPlayerJoined(newcomer);
    }

    /// <summary>Another character has appeared. Its player was told everything on entering the room, so nothing is left to do.</summary>
    public void OnNewPlayerJoined(CharacterMotor other) { }

    [Rpc(From.Owner)]
    public void UpdStateOnNewR(short hp, byte kills, short score, byte gun, byte skin, float scale)
    {
        if (View.IsMine)
            return;
        playerInfo.hitPoints = hp;
        // Needs the hit points stored above, since IsAlive reads them. A dead character is only
        // hidden: OnDie does not run, so the newcomer gets no kill message or death effect for an
        // old death.
        ShowBody(IsAlive);
        fragsCount = kills;
        SetScore(score);
        SetScale(scale);
        playerWeaponManager.CreateWeaponRPC(gun, skin);
    }

    [Rpc(From.Owner)]
    public void UpdStateOnNewR2(short hp, byte kills, short score, int vehicleId, byte gun, byte skin, float scale)
    {
        UpdStateOnNewR(hp, kills, score, gun, skin, scale);
        OnEnterCarRPC(vehicleId);
    }

    [Rpc(From.Owner)]
    public void UpdStateOnNewR3(short hp, byte kills, short score, int vehicleId, int seat, byte gun, byte skin, float scale)
    {
        UpdStateOnNewR(hp, kills, score, gun, skin, scale);
        SitAsPassengerR(vehicleId, seat);
    }
}
