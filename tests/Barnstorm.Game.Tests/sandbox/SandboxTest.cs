namespace Barnstorm.Game.Tests;

/// <summary>Gives sandbox tests a world and the moves of a builder.</summary>
public abstract class SandboxTest : IDisposable
{
    protected TestWorld World { get; } = new() { Network = { Delay = 0.03 } };

    public void Dispose() => World.Dispose();

    /// <summary>Stands a player in the middle of the empty field, looking along +Z.</summary>
    protected static TestClient InTheField(TestClient client, float x = 0)
    {
        client.Teleport(x, 0.1f, 0);
        client.AimAt(new Vector3(x, 1.5f, 50));
        return client;
    }

    /// <summary>Finds an item in the build menu and clicks it.</summary>
    protected void Order(TestClient builder, string id)
    {
        if (!builder.Sees("BuildMenu"))
            builder.Press(Key.B);
        builder.Type("BuildSearch", id.ToLowerInvariant());
        builder.Press($"Place {id}");
        World.Wait(0.5);
    }

    protected void Take(TestClient builder, SceneObject prop)
    {
        builder.AimAt(prop.Get<Collider>()!.Bounds.Center);
        builder.Press(Key.F);
        World.Wait(0.3);
    }

    protected static List<SceneObject> Copies(TestClient client, string id) =>
        client.Get(() =>
            Scenes
                .FindAll<InventoryObject>()
                .Where(prop => prop.baseScrObjPreviewData.id == id)
                .Select(prop => prop.Object)
                .ToList()
        );

    protected static SceneObject The(TestClient client, string id) => Assert.Single(Copies(client, id));

    protected static bool Holds(TestClient client) => client.Get(() => Hands.HasSelection);

    /// <summary>Inside a client: its player's prop manager.</summary>
    protected static PlayerInventaryManager Hands => GameController.instance.OurPlayer!.playerInventaryManager;

    /// <summary>Inside a client: the first item of a category, made ours.</summary>
    protected static InvItemPrefabData Owned(InventoryCategoryType category)
    {
        var item = InvItemsPrefabDatabase.instance.GetCategoryItems(category)[0];
        item.IsBought = true;
        return item;
    }

    protected static void AssertSamePose(SceneObject expected, SceneObject actual)
    {
        Assert.InRange(Vector3.Distance(expected.Position, actual.Position), 0, 0.02f);
        Assert.InRange(Quaternion.Angle(expected.Rotation, actual.Rotation), 0, 0.3f);
        Assert.InRange(Vector3.Distance(expected.LocalScale, actual.LocalScale), 0, 0.001f);
    }
}
