namespace Barnstorm.Game;

/// <summary>One car's marker on the race's minimap.</summary>
public sealed class RadarCar : Component
{
    private const float SpeedScale = 50;
    private const float IndicatorStretch = 8;

    public UiRect rectTransform = null!;
    public Image icon = null!;
    public UiRect speedIndicator = null!;
    public Color ourCarColor,
        enemyCarColor,
        crashedCarColor;
    public Shape? crashedCarSprite;
    public RaceCarController? myCar;

    /// <summary>Follows a car; only the car we drive wears our colour, so that we can find ourselves among the other players.</summary>
    public void SetCar(RaceCarController car)
    {
        myCar = car;
        car.HpUpdated += OnUpdateHP;
        icon.Color = car.isBot || !car.View.IsMine ? enemyCarColor : ourCarColor;
    }

    public void OnUpdateHP(RaceCarController car, float hp, float share)
    {
        if (hp > 0)
            return;
        icon.Shape = crashedCarSprite;
        icon.Color = crashedCarColor;
        speedIndicator.Object.SetActive(false);
    }

    public void UpdSpeedK(float speed)
    {
        var height = speedIndicator.Size.Y;
        speedIndicator.Size = new Vector2(speed / SpeedScale * height * IndicatorStretch, height);
    }

    protected override void OnDestroy()
    {
        if (myCar is not null)
            myCar.HpUpdated -= OnUpdateHP;
    }
}
