namespace Barnstorm.Game;

/// <summary>The wheel models. A member's name is both its catalogue id and the name of its template.</summary>
public enum WheelType
{
    Wheel1, Wheel2, Wheel3, Wheel4, Wheel5, Wheel6, WheelStockCar, WheelMonster, WheelAPC4x4,

    /// <summary>No visible wheels; a car that has these takes no others.</summary>
    NotVis,
    BikeW1, Bicycle1, LowCar, MonsterWheel2, F1_1, TPaper, WheelBitgem1, WheelProp1, Wheel7, Wheel8, Wheel9, Wheel10, Wheel11, Wheel_A, Wheel_B, Wheel_C, Wheel_D, Wheel_E, Wheel_E2, Wheel_F, Wheel_H, Wheel_I, Wheel_K, Wheel_P, HoverWheel, BikeW2, BikeW3, Wheel_VAZ, WheelHotRod, Wheel_Leonids, WheelWain, CoachWheel, StoneWheel, PinkBikeWheel, Cadillac2Wheel, WheelSunshine, WheelPenelope, WheelSkyline2,
}
