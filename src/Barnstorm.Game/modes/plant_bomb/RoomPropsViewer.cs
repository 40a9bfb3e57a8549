/*
 * Rebuilds one label from the room's property table, a line for each property. It reads the stored
 * values rather than the bomb's own fields, so it shows what the room holds even where this
 * client's copy differs. Absent properties print a fallback.
 */
namespace Barnstorm.Game;

/// <summary>Prints the room properties of plant the bomb every frame, to watch the sessions and the bomb during play.</summary>
public sealed class RoomPropsViewer : Component
{
    public Label log = null!;
    public PlantingBomb? bomb;

    /// <summary>
    /// The bomb deactivates its object outside its own mode, so a search of active objects alone
    /// could miss it.
    /// </summary>
    protected override void OnWake() => bomb = Scenes.Find<PlantingBomb>(includeInactive: true);

    protected override void OnFrame()
    {
        // Outside a room the label keeps its last text.
        if (Network.Room is not { } room)
            return;
        var properties = room.Properties;
        // An owner of -1 means the property is absent, while 0 is what the bomb writes when nobody
        // carries it. Statuses are stored as bytes and cast so that their names print: 3 shows as
        // Planted.
        log.Text =
            string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                "SessionStartTime = {0} \n",
                properties.Get(PlantBombManager.StartTimeKey, -1.0)
            )
            + string.Format(
                "SessionStatus = {0} \n",
                (PBSessionStatus)properties.Get(PlantBombManager.SessionStatusKey, (byte)PBSessionStatus.None)
            )
            + string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                "BombOwner = {0} \n",
                properties.Get(PlantingBomb.OwnerIdKey, -1)
            )
            + string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                "BombPlantTime = {0} \n",
                properties.Get(PlantingBomb.BombPlantedTimeKey, -1.0)
            )
            + string.Format(
                "BombStatus = {0} \n",
                (PlantingBomb.PlantBombStatus)
                    properties.Get(PlantingBomb.BombStatusKey, (byte)PlantingBomb.PlantBombStatus.Waiting)
            )
            + string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                "A score = {0} \n",
                properties.Get(PlantBombManager.TeamAScoreKey, (byte)0)
            )
            + string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                "B score = {0} \n",
                properties.Get(PlantBombManager.TeamBScoreKey, (byte)0)
            );
    }
}
