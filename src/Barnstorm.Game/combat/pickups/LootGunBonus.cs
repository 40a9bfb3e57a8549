namespace Barnstorm.Game;

/// <summary>A gun lying in the arena.</summary>
public sealed class LootGunBonus : BaseBonus
{
    public const string PreviewPath = "Prefabs/PreviewGuns/";

    public string id = "";
    public SceneObject gunPivot = null!;

    public void SetIndex(int gunIndex)
    {
        CleanGunPivot();
        id = InvItemsPrefabDatabase.instance.GetGun(gunIndex).id;
        Templates.Find(PreviewPath + id)?.Instantiate(gunPivot);
    }

    public void CleanGunPivot()
    {
        foreach (var model in gunPivot.Children.ToArray())
            Pool.Recycle(model);
    }
}
