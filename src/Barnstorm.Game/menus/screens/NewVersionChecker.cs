/*
 * Waits for the remote configuration while the component lives and opens the prompt if this
 * application's entry announces a version above the running network version. Only store builds
 * showing the main menu react; a configuration arriving elsewhere is dropped.
 */
namespace Barnstorm.Game;

/// <summary>Offers the store page when the remote configuration announces a newer version. Its first child is the prompt.</summary>
public sealed class NewVersionChecker : Component
{
    private SceneObject Prompt => Object.Children[0];

    public void OnConfigsLoaded(AppsData? configs)
    {
        if (
            DataModel.instance.storeType is not (StoreType.GooglePlay or StoreType.IOS_AppStore)
            || !ScreenManager.instance.IsINMainMenu()
        )
            return;
        if (configs?.Apps?.Find(app => app?.Id == Machine.Current.ApplicationId) is not { } ours)
            return;
        // Taken over before the version test, so the period applies even when no update is
        // announced.
        AdsController.AdsPauseTime = ours.AdsPeriod;
        var announced = DataModel.isIOS && !DataModel.isAndroid ? ours.v_ios : ours.v_and;
        if (MultiplayerController.instance.NetworkGameVersion < announced)
            Prompt.SetActive(true);
    }

    public void UpdateBtnClick() => Machine.Current.OpenAddress(DataModel.instance.GameUrl);

    public void NoThanksBtn() => Prompt.SetActive(false);

    protected override void OnWake() => NetworkManager.ConfigsLoaded += OnConfigsLoaded;

    protected override void OnDestroy() => NetworkManager.ConfigsLoaded -= OnConfigsLoaded;
}
