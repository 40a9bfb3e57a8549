namespace Barnstorm.Game;

/// <summary>The base of a vehicle kind's settings record.</summary>
public class VehicleInfo;
