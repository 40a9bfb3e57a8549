namespace Barnstorm.Dev;

/// <summary>Ten playing televisions, two mirrors and a tracking station in a half ring before a player's eyes.</summary>
internal static class ScreenWall
{
    private const int Televisions = 10;
    private const float Distance = 7;

    /// <summary>Places them on the master's client, facing its player, and switches the televisions on.</summary>
    public static void Raise(TestClient master)
    {
        master.Do(static () =>
        {
            var player = GameController.instance.OurPlayer!.Object;
            var eye = player.Position;
            var heading = player.Euler.Y;
            string[] kinds = [.. Enumerable.Repeat("Channel TV", Televisions), "Mirror", "Mirror", "Tracking Station"];
            for (int i = 0; i < kinds.Length; i++)
            {
                var yaw = heading + (i - kinds.Length / 2f) * 9;
                var at = eye + Quaternion.Euler(0, yaw, 0) * (Vector3.Forward * Distance);
                var prop = Network.SpawnRoomObject(kinds[i], at, Quaternion.Euler(0, yaw, 0))!;
                if (prop.Get<TvMultiChanel>() is { } tv)
                    tv.View.Send(nameof(TvMultiChanel.ChangeChannelToR), To.All, (byte)(i % tv.clips.Count));
            }
        });
    }

    /// <summary>Whether the mirrors and the station's camera draw; the televisions play either way.</summary>
    public static void LetDraw(TestClient client, bool draw) =>
        client.Do(() =>
        {
            foreach (var mirror in Scenes.FindAll<InvMirror>())
                mirror.Enabled = draw;
            foreach (var camera in Scenes.FindAll<TrackingStationCamera>())
                camera.Enabled = draw;
        });

    /// <summary>How many pictures the mirrors and the station's camera have drawn.</summary>
    public static int Drawings(TestClient client) =>
        client.Get(static () =>
            Scenes.FindAll<InvMirror>().Sum(mirror => mirror.Drawings)
            + Scenes.FindAll<TrackingStationCamera>().Sum(camera => camera.Drawings)
        );
}
