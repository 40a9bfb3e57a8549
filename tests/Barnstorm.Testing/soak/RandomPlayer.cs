namespace Barnstorm.Testing;

// A move is a sequence of pauses in seconds, so that all players act at once on one thread.
using Move = IEnumerable<double>;

/// <summary>Plays one client at random: a restless child who nevertheless finds the room, the fights and the toys.</summary>
internal sealed partial class RandomPlayer(TestClient client, int seed, Action<string> trace)
{
    /// <summary>Short enough for every match to reach its result table.</summary>
    private const double PeriodSeconds = 35;

    private const double NextFrame = 0;

    private readonly Random random = new(seed);
    private IEnumerator<double>? move;
    private double resumeAt;

    public TestClient Client => client;

    /// <summary>The room that the client is in, if any.</summary>
    public string? Room => client.Get(static () => Network.InRoom ? Network.Room!.Name : null);

    public bool IsOffline => client.Get(static () => Network.IsOffline);

    private bool IsInMatch => client.Get(static () => GameController.instance.Exists());

    /// <summary>Gives a new profile every gun, dance and prop, and coins for the shop.</summary>
    public static void Endow()
    {
        const int Coins = 100_000;
        var catalogue = InvItemsPrefabDatabase.instance;
        IEnumerable<BasePreviewPrefabItem> items =
        [
            .. catalogue.AllPlaceables,
            .. catalogue.PlayerGuns,
            .. catalogue.DancingItems,
        ];
        foreach (var item in items)
            item.IsBought = true;
        LocalStore.currencyBalance = Coins;
    }

    /// <summary>Gives this frame's input.</summary>
    public void Play(double now, Outing outing)
    {
        if (now < resumeAt)
            return;
        client.Do(static () => GameController.gameConfigData.levelDuration = PeriodSeconds);
        move ??= (IsInMatch ? ChooseInMatch(outing) : ChooseInMenu(outing)).GetEnumerator();
        if (move.MoveNext())
            resumeAt = now + move.Current;
        else
            move = null;
    }

    /// <summary>Drops the move under way and lets go of every key and finger.</summary>
    public void TakeHandsOff()
    {
        (move, resumeAt) = (null, 0);
        client.Feed.SetFocus(false);
        client.Feed.SetFocus(true);
    }

    public bool HasArrived(Outing outing) => IsInMatch && (outing.Mode == GameMode.Single ? IsOffline : Room == outing.Room);

    private Move ChooseInMenu(Outing outing) => Choose((3, () => GoTo(outing)), (1, Browse));

    private Move Browse() => Repeat(12, () => Choose((10, TapAnything), (1, DragAnywhere), (1, PressAnyKey)));

    private Move GoTo(Outing outing)
    {
        trace($"{client} makes for {outing.Room}");
        foreach (var pause in BackOutTo("MainMenu/Multiplayer").Concat(Route(outing)))
            yield return pause;
        for (var tries = 0; tries < 30 && !IsInMatch; tries++)
            yield return 0.1;
    }

    private Move Route(Outing outing) =>
        outing switch
        {
            { Mode: GameMode.Single } => TapInTurn("MainMenu/Single", $"Creation/{outing.Map}", "Creation/Create"),
            { IsOpen: true } => TapInTurn("MainMenu/Multiplayer", "Browser/JoinByName")
                .Concat(Fill("NamePanel/Password", outing.Password))
                .Concat(Fill("NamePanel/RoomTitle", outing.Room))
                .Concat(Press(Key.Enter)),
            _ => TapInTurn("MainMenu/Multiplayer", "Browser/Create", $"Creation/{outing.Mode}")
                .Concat(Fill("Creation/RoomTitle", outing.Room))
                .Concat(Fill("Creation/Password", outing.Password))
                .Concat(TapInTurn($"Creation/{outing.Map}", "Creation/Create")),
        };

    private Move Choose(params ReadOnlySpan<(int Weight, Func<Move> Move)> choices)
    {
        var total = 0;
        foreach (var choice in choices)
            total += choice.Weight;
        var (ticket, index) = (random.Next(total), 0);
        while ((ticket -= choices[index].Weight) >= 0)
            index++;
        return choices[index].Move();
    }

    private Move Repeat(int most, Func<Move> next) => Enumerable.Range(0, random.Next(1, most + 1)).SelectMany(_ => next());

    private T Pick<T>(IReadOnlyList<T> options) => options[random.Next(options.Count)];

    private bool Chance(double share) => random.NextDouble() < share;

    private float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());
}
