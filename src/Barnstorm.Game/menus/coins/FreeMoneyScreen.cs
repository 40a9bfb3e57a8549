/*
 * Offers a rewarded video, pays for it when AdsController reports that it finished, and shows a
 * notice for either outcome. The button only starts the video; payment waits for
 * RewardedVideoFinished, so a failed one pays nothing. The balance label is read from LocalStore
 * when the screen appears and then follows its change event.
 */
namespace Barnstorm.Game;

/// <summary>Pays a few coins for each rewarded video that the player watches to its end.</summary>
public sealed class FreeMoneyScreen : BaseScreen
{
    public const string Scene = "FreeCoinsAds";

    private const float NoticeSeconds = 1.2f;

    /// <summary>
    /// Used for both the labels and the payment, so the sum shown is the sum paid.
    /// </summary>
    public int rewardCoins = 5;
    public SceneObject mainWindow = null!;
    public SceneObject RewardWindow = null!;
    public SceneObject FailedLoadWindow = null!;
    public Label balanceLabel = null!;
    public Label rewardLabel = null!;
    public Label rewardLabelSuccess = null!;
    public UiRect? timerPanel;

    public override void OnShow()
    {
        base.OnShow();
        ShowAmounts();
    }

    public void OnWatchVideoBtnClick() => AdsController.instance.ShowRewardedVideo(0);

    public void UpdateBalance(int balance) => balanceLabel.Text = balance.ToString();

    public void ShowMainWindow() => mainWindow.SetActive(true);

    public void GoToMainMenu() => Scenes.Load(ScreenManager.MenuScene);

    /// <summary>
    /// Fills the labels on enabling too, so they are right even if OnShow is not called.
    /// </summary>
    protected override void OnEnable() => ShowAmounts();

    protected override void OnStart()
    {
        // These events are static and outlive the screen, so OnDestroy must remove each handler,
        // or they would go on calling a destroyed screen.
        AdsController.RewardedVideoFinished += OnVideoFinished;
        AdsController.RewardedVideoFailed += OnVideoFailed;
        LocalStore.CurrencyBalanceChanged += UpdateBalance;
        timerPanel?.Object.SetActive(false);
    }

    protected override void OnDestroy()
    {
        AdsController.RewardedVideoFinished -= OnVideoFinished;
        AdsController.RewardedVideoFailed -= OnVideoFailed;
        LocalStore.CurrencyBalanceChanged -= UpdateBalance;
    }

    private void ShowAmounts()
    {
        rewardLabel.Text = rewardLabelSuccess.Text = rewardCoins.ToString();
        UpdateBalance(LocalStore.currencyBalance);
    }

    private void OnVideoFinished()
    {
        // Paid before the notice starts, so the coins do not depend on the routine reaching its
        // end.
        LocalStore.GiveRewardedMoney(rewardCoins);
        StartRoutine(ShowNotice(RewardWindow));
    }

    private void OnVideoFailed() => StartRoutine(ShowNotice(FailedLoadWindow));

    /// <summary>
    /// Swaps the main window for the notice and back after 1.2 seconds. If the routine is stopped
    /// during the wait, the main window stays hidden.
    /// </summary>
    private IEnumerator<Wait> ShowNotice(SceneObject notice)
    {
        mainWindow.SetActive(false);
        notice.SetActive(true);
        yield return Wait.Seconds(NoticeSeconds);
        notice.SetActive(false);
        ShowMainWindow();
    }
}
