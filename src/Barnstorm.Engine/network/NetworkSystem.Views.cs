/*
 * Gives network views their ids and keeps the table that finds them again, from spawning or scene
 * building to removal. Spawn and SpawnCopy both build from a template and link its views in
 * LinkObject, the one with fresh ids that it sends out, the other with the ids it received. Link
 * enters a view in views and its streams in channels; Unlink takes back only the entry in views,
 * and WriteStreams later sweeps out the channels. When a room ends, OrphanViews unlinks spawned
 * objects, and DestroyOrphans removes them at the start of the next ReceiveMessages.
 */
namespace Barnstorm.Engine;

public sealed partial class NetworkSystem
{
    private readonly Dictionary<int, NetworkView> views = [];
    private readonly List<StreamChannel> channels = [];
    /// <summary>
    /// Holds only first views of spawned objects, as Despawn reaches the others through Spawned.
    /// </summary>
    private readonly List<NetworkView> orphans = [];
    private int lastViewNumber;

    internal NetworkView? FindView(int id) => views.GetValueOrDefault(id).OrNull();

    internal SceneObject? Spawn(string path, Vector3 position, Quaternion rotation, object?[]? data, bool forRoom)
    {
        if (!Client.InRoom || Scenes.IsUnloading || forRoom && !Client.IsMaster)
            return null;
        if (
            Templates.Find(path) is not { } template
            || template.Prototype.GetInChildren<NetworkView>(includeInactive: true) is null
        )
        {
            Log.Error($"There is no template '{path}' with a network view.");
            return null;
        }

        var owner = forRoom ? null : Client.LocalPlayer;
        return template.Instantiate(
            position,
            rotation,
            prepare: root =>
            {
                // Sent before the object wakes, so that whatever it sends while waking follows it.
                var own = root.GetAllInChildren<NetworkView>(includeInactive: true);
                // Receivers pair these ids by index with the views of their own copy, so both
                // sides must list the template's views in the same order.
                int[] ids = [.. own.Select(view => NextViewId(view.Takeable))];
                Client.Send(new Message.Spawn(path, position, rotation, data, ids, owner?.Id ?? ViewIds.RoomOwner));
                LinkObject(root, own, ids, owner, data);
            }
        );
    }

    internal void Destroy(SceneObject? target)
    {
        if (!target.Exists())
            return;
        // No view, or a first view with id 0, means a purely local object, which goes without a
        // message. A networked one goes only if it is still linked and we own it or are master;
        // otherwise nothing happens.
        if (target.GetInChildren<NetworkView>(includeInactive: true) is not { Id: not 0 } view)
            target.Destroy();
        else if (view.IsLinked && (view.IsMine || Client.IsMaster))
        {
            if (!Scenes.IsUnloading)
                Client.Send(new Message.Despawn(view.Id));
            Despawn(view);
        }
    }

    internal void Unlink(NetworkView view)
    {
        // An unlinked view keeps its Id, which may meanwhile belong to another view, so a second
        // Unlink, such as the one from OnDestroy, must not remove that entry.
        if (view.IsLinked)
            views.Remove(view.Id);
        view.IsLinked = false;
    }

    protected internal override void SceneUnloaded()
    {
        foreach (var view in views.Values.ToArray())
            Unlink(view);
    }

    /// <summary>Every client builds the same scene, so numbering its views in order gives the same ids everywhere.</summary>
    protected internal override void SceneBuilt()
    {
        var number = 0;
        // A view counted on one client alone would shift each later id there by one, so views
        // under a kept root are left out.
        foreach (var view in Scenes.FindAll<NetworkView>(includeInactive: true).Where(view => !view.Object.Root.IsKept))
            Link(view, ViewIds.Make(0, ++number, view.Takeable), null, null);
    }

    private StreamChannel? FindChannel(int key) =>
        FindView(ViewIds.ViewOfStream(key)) is { } view && ViewIds.SlotOfStream(key) < view.Channels.Length
            ? view.Channels[ViewIds.SlotOfStream(key)]
            : null;

    private int NextViewId(bool takeable)
    {
        int id;
        do
        {
            // Cycles through 1 to ViewsPerRange - 1 and leaves out 0: with a range of, say, 1000,
            // 998 gives 999, and 999 gives 999 % 999 + 1 = 1. The counter moves on with each draw,
            // so the views of one spawn get different ids although none is linked yet.
            lastViewNumber = lastViewNumber % (ViewIds.ViewsPerRange - 1) + 1;
            id = ViewIds.Make(Client.LocalPlayer.Id, lastViewNumber, takeable);
        } while (FindView(id) is not null);
        return id;
    }

    private void SpawnCopy(Message.Spawn spawn)
    {
        var owner = Client.Room?.FindPlayer(spawn.OwnerId);
        // A first id already in use marks a repeated spawn, and an owner whom the room does not
        // list cannot be given the object; both cases are dropped without a warning.
        if (FindView(spawn.Views[0]) is not null || owner is null && spawn.OwnerId != ViewIds.RoomOwner)
            return;
        if (
            Templates.Find(spawn.Template) is not { } template
            || template.Prototype.GetAllInChildren<NetworkView>(includeInactive: true).Count != spawn.Views.Length
        )
        {
            WarnOnce($"Another client spawned {Quoted(spawn.Template)}, which is not known here.");
            return;
        }
        if (!IsFinite(spawn.Position) || !IsFinite(spawn.Rotation))
        {
            WarnOnce($"Another client spawned {Quoted(spawn.Template)} at a place that is no number.");
            return;
        }
        try
        {
            template.Instantiate(
                spawn.Position,
                spawn.Rotation,
                prepare: root =>
                    LinkObject(root, root.GetAllInChildren<NetworkView>(includeInactive: true), spawn.Views, owner, spawn.Data)
            );
        }
        catch (Exception exception)
        {
            // Most likely its data was not what the template expects; what was made of it goes again.
            WarnOnce($"Another client spawned {Quoted(spawn.Template)}, which could not be made here: {exception.Message}");
            if (FindView(spawn.Views[0]) is { } made)
                Despawn(made);
        }
    }

    /// <summary>
    /// NaN and infinity survive addition, and opposite infinities give NaN, so one test of the sum
    /// covers each part. Finite parts whose sum overflows, such as 3e38 + 3e38, are refused too.
    /// </summary>
    private static bool IsFinite(Vector3 value) => float.IsFinite(value.X + value.Y + value.Z);

    private static bool IsFinite(Quaternion value) => float.IsFinite(value.X + value.Y + value.Z + value.W);

    /// <summary>A peer's text, quoted so that it cannot forge or garble log lines.</summary>
    private static string Quoted(string text) => $"\"{System.Text.Json.JsonEncodedText.Encode(text)}\"";

    private void LinkObject(SceneObject root, List<NetworkView> own, int[] ids, RoomPlayer? owner, object?[]? data)
    {
        own[0].Spawned = (root, own);
        for (var i = 0; i < own.Count; i++)
            Link(own[i], ids[i], owner, data);
    }

    private void Link(NetworkView view, int id, RoomPlayer? owner, object?[]? data)
    {
        view.Link(this, id, owner, data);
        views[id] = view;
        channels.AddRange(view.Channels);
    }

    private void Despawn(NetworkView first)
    {
        // A view without Spawned, such as one from the scene, stands for its own object alone.
        var (root, own) = first.Spawned ?? (first.Object, [first]);

        // A prop that the object happens to carry is still the room's.
        foreach (var carried in root.GetAllInChildren<NetworkView>(includeInactive: true))
        {
            if (carried is { IsLinked: true, Takeable: true, Spawned.Root: var carriedRoot } && carriedRoot != root)
                carriedRoot.SetParent(null);
        }
        foreach (var view in own.Where(view => view.Exists()))
        {
            Unlink(view);
            // An object that was moved out from under root would outlive root.Destroy, so it is
            // destroyed by itself.
            if (!view.Object.IsWithin(root))
                view.Object.Destroy();
        }
        root.Destroy();
    }

    private void OrphanViews()
    {
        foreach (var view in views.Values.ToArray())
        {
            // No echo is awaited once the room has ended, and a count left over would keep IsMine
            // true.
            view.PendingTakes = 0;
            if (ViewIds.IsSceneView(view.Id))
            {
                view.ConfirmedOwner = null;
                foreach (var channel in view.Channels)
                    channel.Reset();
                continue;
            }
            Unlink(view);
            if (view.Spawned is not null)
                orphans.Add(view);
        }
    }

    /// <summary>Leaving usually loads another scene; whatever that has not taken by the next frame goes now.</summary>
    private void DestroyOrphans()
    {
        foreach (var view in orphans)
        {
            if (view.Exists())
                Despawn(view);
        }
        orphans.Clear();
    }
}
