/*
 * Sends the owner's choice of dance as an index into the shared dance catalogue, so the catalogue
 * must have the same order on each client. PlayTauntR and StopTauntR both end in Show, which keeps
 * currentTaunt, the animation, the dancing hands and the gun in step. Players who join during a
 * dance are sent it separately by the owner.
 */
namespace Barnstorm.Game;

/// <summary>Plays a player's dances on every client, with the gun put away and both hands free.</summary>
public sealed class PlaayerTauntsManager : NetworkComponent
{
    private const float NewcomerDelay = 0.7f;

    public CharacterMotor myPlayer = null!;
    public SceneObject dancingGunSystemHands = null!;
    public TauntItemData? currentTaunt;

    private static List<TauntItemData> Taunts => InvItemsPrefabDatabase.instance.DancingItems;

    public void PlayTaunt(TauntItemData taunt)
    {
        if (View.IsMine)
            View.Send(nameof(PlayTauntR), To.All, GeneralUtils.ByteIt(Taunts.FindIndex(item => item.id == taunt.id)));
    }

    public void StopTaunt()
    {
        if (View.IsMine)
            View.Send(nameof(StopTauntR), To.All);
    }

    public void OnNewPlayerJoined(RoomPlayer newcomer)
    {
        if (View.IsMine)
            StartRoutine(ShowRunningTauntTo(newcomer));
    }

    [Rpc(From.Owner)]
    public void PlayTauntR(byte index)
    {
        // An index beyond the catalogue leaves the present dance, or none, as it is.
        if (index < Taunts.Count)
            Show(Taunts[index]);
        StartRoutine(DressHands());
    }

    /// <summary>
    /// PlayerWeaponManager also calls this directly while switching guns, which ends the dance on
    /// that copy without another message.
    /// </summary>
    [Rpc(From.Owner)]
    public void StopTauntR() => Show(null);

    private void Show(TauntItemData? taunt)
    {
        currentTaunt = taunt;
        myPlayer.characterAnimation.ShowTaunt(taunt);
        dancingGunSystemHands.SetActive(taunt is not null);
        myPlayer.playerWeaponManager.HideCurrentGun(taunt is not null);
    }

    private IEnumerator<Wait> DressHands()
    {
        yield return Wait.Frame;
        // The hands are fitted anew for each dance, so they follow clothing changed since the last
        // one.
        var clothing = myPlayer.playerClothingManager;
        Hands.Fit(dancingGunSystemHands.Find(BaseWeaponScript.RightHandPath), clothing.GetCurrentRightHandPrefab);
        Hands.Fit(dancingGunSystemHands.Find(BaseWeaponScript.LeftHandPath), clothing.GetCurrentLeftHandPrefab);
    }

    private IEnumerator<Wait> ShowRunningTauntTo(RoomPlayer newcomer)
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(NewcomerDelay);
        // Read after the wait, so a dance that ended meanwhile is not sent, and one that replaced
        // it is.
        if (currentTaunt is { } taunt)
            View.Send(
                nameof(PlayTauntR),
                newcomer,
                GeneralUtils.ByteIt(Taunts.FindIndex(item => item.animationIndex == taunt.animationIndex))
            );
    }
}
