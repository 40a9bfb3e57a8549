namespace Barnstorm.Game;

/// <summary>A gun lying in the arena.</summary>
public sealed class LootGunBonus : BaseBonus
{
    public const string PreviewPath = "Prefabs/PreviewGuns/";

    /// <summary>Where the guns that lie about are found: each in the finish it is shown in, and no other.</summary>
    public const string PickupPath = "Prefabs/PickupGuns/";

    public string id = "";
    public SceneObject gunPivot = null!;

    public void SetIndex(int gunIndex)
    {
        CleanGunPivot();
        id = InvItemsPrefabDatabase.instance.GetGun(gunIndex).id;
        if (Templates.Find(PickupPath + id) is { } model)
            Pool.Spawn(model, gunPivot);
    }

    public void CleanGunPivot()
    {
        foreach (var model in gunPivot.Children.ToArray())
            Pool.Recycle(model);
    }
}
