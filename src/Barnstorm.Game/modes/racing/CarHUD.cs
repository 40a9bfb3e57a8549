/*
 * Ties a name tag to one car through the car's hit-point event. SetCar subscribes and draws the
 * first state, UpdateK redraws on each change, and OnDestroy unsubscribes. Call SetCar once per
 * tag, as only the last car given is released.
 */
namespace Barnstorm.Game;

/// <summary>One name tag over a car, with a hit-point bar that cup races hide.</summary>
public sealed class CarHUD : Component
{
    private const float GreenAbove = 0.6f,
        OrangeAbove = 0.3f;

    public UiRect rectTr = null!;
    public Label plName = null!;
    public UiRect lineRectTransform = null!;
    public Image limeImg = null!;
    public RaceCarController? myCar;
    public float initWidth = -1;
    public Color greenColor,
        orangeColor,
        redColor;

    public void SetCar(RaceCarController car)
    {
        myCar = car;
        car.HpUpdated += UpdateK;
        if (RaceGameController.gameType == GameType.PinstonCup)
            lineRectTransform.Object.Parent?.SetActive(false);
        plName.Text = car.driverName;
        // The event brings only later changes, so the starting state is drawn by hand.
        UpdateK(car, car.hp, car.HpNormalized);
    }

    public void UpdateK(RaceCarController car, float hp, float share)
    {
        // Negative means not measured yet; the parent's width is the full bar.
        if (initWidth < 0)
            initWidth = UiRect.Of(lineRectTransform.Object.Parent!).Size.X;
        // With a width of 200, 30 of 120 points give 50.
        lineRectTransform.Size = lineRectTransform.Size with { X = initWidth * hp / car.initHP };
        limeImg.Color = GetColor(share);
    }

    public Color GetColor(float share) =>
        share > GreenAbove ? greenColor
        : share > OrangeAbove ? orangeColor
        : redColor;

    protected override void OnDestroy()
    {
        if (myCar is not null)
            myCar.HpUpdated -= UpdateK;
    }
}
