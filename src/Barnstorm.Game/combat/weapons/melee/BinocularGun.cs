namespace Barnstorm.Game;

/// <summary>Looked through for as long as the fire button is held.</summary>
public sealed class BinocularGun : HandsOnlyGun
{
    private bool isLooking;

    public override void StartShooting(float holdStrength)
    {
        base.StartShooting(holdStrength);
        if (!IsOurs)
            return;
        var switcher = CarOrPlayerSwitcher.instance;
        if (switcher.IsActiveCamera(switcher.tpsCam))
            switcher.EnterFPS();
        Look(true);
        Object.SetActive(false);
    }

    public override void StopShooting()
    {
        base.StopShooting();
        if (isLooking)
            Show(true);
    }

    /// <summary>Switching to another gun also takes the binoculars from the eyes.</summary>
    public override void Show(bool show)
    {
        if (isLooking)
            Look(false);
        base.Show(show);
    }

    private void Look(bool look)
    {
        isLooking = look;
        Hud?.OnEnterBinocularMode(look);
        CarOrPlayerSwitcher.instance.EnterBinocularMode(look, parentNetworkView!);
    }
}
