namespace Barnstorm.Testing;

public sealed partial class TestClient
{
    /// <summary>The ids of the catalogue's guns.</summary>
    public string[] GunIds => Get(static () => InvItemsPrefabDatabase.instance.PlayerGuns.Select(gun => gun.id).ToArray());

    /// <summary>Takes a gun in hand, bought or not, and waits until it is drawn.</summary>
    public void Draw(string gunId)
    {
        Do(() => GameController.instance.OurPlayer!.SelectWeapon(gunId));
        world.Wait(0.5);
    }

    /// <summary>Creates a registered template as a room object, which only the master can, and gives its view id.</summary>
    public int SpawnInRoom(string template, Vector3 position, float yaw = 0) =>
        Get(() => Network.SpawnRoomObject(template, position, Quaternion.Euler(0, yaw, 0))!.Get<NetworkView>()!.Id);

    /// <summary>Whether this client has the networked object.</summary>
    public bool Has(int viewId) => Get(() => Network.FindView(viewId) is not null);

    /// <summary>The names of the clips that start on this client from now on, in order.</summary>
    public List<string> Listen()
    {
        List<string> heard = [];
        Engine.Get<AudioSystem>().Started += sound => heard.Add(sound.Name);
        return heard;
    }
}
