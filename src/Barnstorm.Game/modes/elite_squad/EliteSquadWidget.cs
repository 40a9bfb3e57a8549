/*
 * Shows how many documents the squad has, then the call to the helicopter with its countdown.
 * Static events of the mission manager and the rescue manager drive it, while the seconds come by
 * direct call from ChoppaWaitingCountDownCrt. Once our player boards, the whole widget switches
 * itself off.
 */
using System.Globalization;

namespace Barnstorm.Game;

/// <summary>The document counter, then the call to the helicopter with its countdown.</summary>
public sealed class EliteSquadWidget : Component
{
    private const float Swell = 1.12f;
    private const float SwellSeconds = 0.3f;

    public Label secretsText = null!;
    public SceneObject getToTheHeliMessage = null!;
    public Label choppaCountDownTimerText = null!;
    public SceneObject choppaCountDownTimerGO = null!;

    /// <summary>
    /// The half of the pulse that runs now. Each half stores its successor here as it ends, so a
    /// kill reaches the current one.
    /// </summary>
    private Tween? swelling;

    /// <summary>
    /// The label must sit directly under the panel, because the panel is found as its parent.
    /// </summary>
    private SceneObject CounterPanel => secretsText.Object.Parent!;

    public void OnEliteSquadStarted() => CounterPanel.SetActive(true);

    /// <summary>
    /// Both numbers are read from the mission, so nothing is counted here. OnStart calls it too,
    /// for the text before the first document.
    /// </summary>
    public void OnSecretDocCollected()
    {
        if (ElitSquadeGameManager.instance.OrNull() is { } mission)
            secretsText.Text = $"{mission.CollectedSecretsCount}/{mission.TotalSecretsCount}";
    }

    public void OnAllSecretsCollected()
    {
        CounterPanel.SetActive(false);
        getToTheHeliMessage.SetActive(true);
        choppaCountDownTimerGO.SetActive(true);
        swelling?.Kill();
        swelling = Pulse(getToTheHeliMessage);
    }

    public void OnOurPlayerSitHeli()
    {
        getToTheHeliMessage.SetActive(false);
        Object.SetActive(false);
    }

    public void OnChoppaCountDown(float secondsLeft)
    {
        // 12.34 is shown as "12.3"; zero or less, such as the -1 sent at the end, hides the
        // message and the clock.
        if (secondsLeft > 0)
        {
            choppaCountDownTimerText.Text = secondsLeft.ToString("F1", CultureInfo.InvariantCulture);
            return;
        }
        getToTheHeliMessage.SetActive(false);
        choppaCountDownTimerGO.SetActive(false);
    }

    protected override void OnWake()
    {
        ElitSquadeGameManager.EliteSquadStarted += OnEliteSquadStarted;
        ElitSquadeGameManager.SecretDocCollected += OnSecretDocCollected;
        ElitSquadeGameManager.AllSecretDocsCollected += OnAllSecretsCollected;
        EliteSquadResqueManager.OurPlayerSitHeli += OnOurPlayerSitHeli;
        CounterPanel.SetActive(false);
    }

    protected override void OnStart() => OnSecretDocCollected();

    protected override void OnDestroy()
    {
        // The events are static and would otherwise keep calling a destroyed widget.
        ElitSquadeGameManager.EliteSquadStarted -= OnEliteSquadStarted;
        ElitSquadeGameManager.SecretDocCollected -= OnSecretDocCollected;
        ElitSquadeGameManager.AllSecretDocsCollected -= OnAllSecretsCollected;
        EliteSquadResqueManager.OurPlayerSitHeli -= OnOurPlayerSitHeli;
    }

    /// <summary>Swells and shrinks back, over and over, until it is killed.</summary>
    private Tween Pulse(SceneObject message, bool swelling = true) =>
        message
            .ScaleTo(new Vector3(swelling ? Swell : 1), SwellSeconds)
            .With(Ease.In)
            .Then(() => this.swelling = Pulse(message, !swelling));
}
