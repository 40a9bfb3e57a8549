namespace Barnstorm.Game;

/// <summary>The geometry of the third-person rig in one <see cref="CamMode"/>. Positive angles look down.</summary>
public sealed class TPSCamSettings
{
    public float normalDistanceFromPivotToCamera = 1;
    public float maxTopAng = 75;
    public float maxBottompAng = -85;
    public float pivotShoulderLength = 0.9f;
    public float pivotHeight = 1.58f;
    public float pivotXAngle = 3.28f;
    public float camDistanceSpeed = 3;
    public CamMode mode;
}
