namespace Barnstorm.Game;

/// <summary>The bomb's replication: it glides toward the streamed pose however old it is, leaves its scale alone, and never moves while it is carried.</summary>
public sealed class PBombSyncMove : SyncMove
{
    public PlantingBomb myBomb = null!;

    public void SetDropPoint(Vector3 position, Quaternion rotation) =>
        (correctPlayerPos, correctPlayerRot) = (position, rotation);

    protected override void OnFrame()
    {
        if (View.IsMine || myBomb.status == PlantingBomb.PlantBombStatus.Hold)
            return;
        GlideToTarget();
    }
}
