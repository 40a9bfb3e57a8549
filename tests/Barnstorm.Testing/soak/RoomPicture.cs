namespace Barnstorm.Testing;

/// <summary>What one client believes about its room, in terms that every client should share once things are quiet.</summary>
internal sealed class RoomPicture(TestClient client)
{
    /// <summary>Marks a fact that is wrong in itself, whatever the others believe.</summary>
    private const string Absurd = "!";

    private const float PlaceTolerance = 0.5f;
    private const float RestTolerance = 0.02f;

    private readonly Dictionary<string, string> facts = client.Get(static () => Facts());
    private readonly Dictionary<string, (Vector3 Position, bool IsOwn)> places = client.Get(static () => Places());

    public TestClient Client => client;

    /// <summary>Each subject on which clients of one room differ, with what each of them believes.</summary>
    /// <param name="pictures">One of each client in the room.</param>
    /// <param name="earlier">Pictures of a moment ago. Copies trail their owner, so only what has not moved since is compared.</param>
    public static IEnumerable<(string Subject, string Beliefs)> Differences(RoomPicture[] pictures, RoomPicture[] earlier)
    {
        foreach (var subject in pictures.SelectMany(picture => picture.facts.Keys).Distinct())
        {
            string Belief(RoomPicture picture) => picture.facts.GetValueOrDefault(subject, "unknown");
            if (subject.StartsWith(Absurd) || pictures.DistinctBy(Belief).Count() > 1)
                yield return (subject, Describe(Belief));
        }
        foreach (var owner in pictures)
        foreach (var (subject, (position, isOwn)) in owner.places)
        {
            var isResting = earlier.Any(old => old.Client == owner.Client && old.DistanceOf(subject, position) < RestTolerance);
            if (isOwn && isResting && pictures.Any(picture => picture.DistanceOf(subject, position) > PlaceTolerance))
                yield return ($"place of {subject}", Describe(picture => $"{picture.places.GetValueOrDefault(subject):F1}"));
        }

        string Describe(Func<RoomPicture, string> belief) =>
            string.Join(
                "; ",
                pictures.GroupBy(belief).Select(same => $"{same.Key} ({string.Join(", ", same.Select(one => one.Client))})")
            );
    }

    private static Dictionary<string, string> Facts()
    {
        var (room, match) = (Network.Room!, GameController.instance);
        var facts = new Dictionary<string, string>
        {
            ["map and mode"] = $"{Scenes.Current} {MultiplayerController.gameType}",
            ["players"] = string.Join(' ', room.Players.Select(player => player.Id)),
            ["master"] = $"{room.Master?.Id}",
        };
        if (!match.Exists())
            return facts;
        facts["clock"] = $"{match.gameStartTime}";
        facts["team scores"] = $"{match.teamScores.TeamAScore}:{match.teamScores.TeamBScore}";
        facts["roosters"] = string.Join(' ', match.Players.Select(rooster => rooster.ViewID).Order());
        foreach (var view in Views())
        {
            var name = NameOf(view);
            facts[$"owner of {name}"] = $"{view.Owner?.Id}";
            if (view.Get<CharacterMotor>() is { } rooster)
            {
                facts[$"team of {name}"] = $"{rooster.myTeam}";
                facts[$"score of {name}"] = $"{rooster.playerInfo.score} for {rooster.fragsCount} kills";
                facts[$"health of {name}"] = $"{rooster.playerInfo.hitPoints}";
                facts[$"gun of {name}"] = $"{rooster.playerWeaponManager.CurrentWeapon.OrNull()?.Object.Name}";
                facts[$"load of {name}"] = $"{rooster.playerInventaryManager.currentItemObject.OrNull()?.View.Id}";
                facts[$"seat of {name}"] =
                    $"{rooster.isInCar} {rooster.Object.Parent?.GetInParents<NetworkView>()?.Id} {rooster.Object.Parent?.Name}";
                if (rooster.isInCar != rooster.Object.Parent is not null || rooster.Object.Parent?.Children.Count > 1)
                    facts[$"{Absurd} {name} has no seat of its own"] = "yes";
            }
            if (view.Get<InventoryObject>() is { } prop)
                facts[$"state of {name}"] = $"{(prop.isSelected ? "held" : "free")} {SharedState(prop)}";
            if (view.Get<Vehicle>() is { } vehicle)
                facts[$"driver of {name}"] = $"{vehicle.myDriver.OrNull()?.ViewID} {vehicle.isBusyByPlayer}";
            if (!view.Object.Position.AllFinite)
                facts[$"{Absurd} {name} is nowhere"] = "yes";
        }
        if (!match.Players.Any(rooster => rooster.View.IsMine))
            facts[$"{Absurd} player {Network.LocalPlayer.Id} has no rooster"] = "yes";
        return facts;
    }

    /// <summary>
    /// What the prop would be saved as: its light, paint, text, outfit or picture as well as whether it is open. A placed
    /// camera is looked through, and a sign's keyboard opened, on one client alone.
    /// </summary>
    private static string SharedState(InventoryObject prop) =>
        prop switch
        {
            TPSCameraInvObj => "",
            TextInvObj => Saved(prop),
            _ => $"{prop.interactionState} {Saved(prop)}",
        };

    private static string Saved(InventoryObject prop) => string.Join(",", prop.GetExtraDataArrayToSave() ?? []);

    /// <summary>A rooster at the result table is put out of sight by each client for itself.</summary>
    private static Dictionary<string, (Vector3, bool)> Places() =>
        Views()
            .Where(view => view.Get<CharacterMotor>() is not { isPaused: true } || !view.IsMine)
            .ToDictionary(NameOf, view => (view.Object.Position, view.IsMine));

    private static IEnumerable<NetworkView> Views() =>
        Scenes.FindAll<NetworkView>(includeInactive: true).Where(view => view.Id != 0);

    private static string NameOf(NetworkView view) =>
        $"{(view.Get<CharacterMotor>() is null ? view.Object.Name : "rooster")} {view.Id}";

    /// <summary>Not a number for an object that this client lacks, which the facts tell of.</summary>
    private float DistanceOf(string subject, Vector3 point) =>
        places.TryGetValue(subject, out var place) ? Vector3.Distance(place.Position, point) : float.NaN;
}
