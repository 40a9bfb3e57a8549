/*
 * Builds the random player's moves out of keys, mouse motion and one finger on the client's input
 * feed. A move is a lazy iterator: it raises an input, yields the seconds to hold it, and does the
 * release only when Play resumes it. Larger moves are chained from smaller ones, so a later part
 * looks at the screen only once the earlier parts have played. A move dropped halfway never
 * reaches its release, so TakeHandsOff has to let go for it.
 */
namespace Barnstorm.Testing;

using Move = IEnumerable<double>;

// Keys, mouse and fingers.
internal sealed partial class RandomPlayer
{
    private const int Finger = 3;
    private const double Glance = 0.1;

    /// <summary>Leaving is a move of its own; a stray tap on this would empty the room too often.</summary>
    private const string ExitButton = "Menu";

    /// <summary>
    /// Reads the static fields of KeyMap, so a binding added there is pressed here too. A binding
    /// counts by its first key alone, and Distinct keeps a key shared by two bindings from being
    /// drawn twice as often.
    /// </summary>
    private static readonly Key[] GameKeys =
    [
        .. typeof(KeyMap)
            .GetFields()
            .SelectMany(field =>
                field.GetValue(null) switch
                {
                    KeyBinding one => [one],
                    (KeyBinding first, KeyBinding second) => [first, second],
                    _ => Array.Empty<KeyBinding>(),
                }
            )
            .Select(binding => binding.Keys[0])
            .Distinct(),
    ];

    /// <summary>
    /// The last text is 81 UTF-16 units long, one for the x and two for each of 40 roosters, so
    /// cutting it at an even length splits a surrogate pair.
    /// </summary>
    private static readonly string[] Texts =
    [
        "hello",
        " ",
        "<color=red><b>loud",
        "</b></color>{0}",
        "a|||b",
        "Привет, مرحبا 🐓",
        "\"\\",
        new('W', 300),
        string.Concat(Enumerable.Repeat("🐓", 40).Prepend("x")),
    ];

    private InputFeed Feed => client.Feed;

    private Move Press(Key key, double seconds = NextFrame)
    {
        trace($"{client} holds {key}");
        Feed.Press(key);
        yield return seconds;
        Feed.Release(key);
        yield return NextFrame;
    }

    /// <summary>
    /// The key goes up in the same frame in which the inner move ends, since no pause follows the
    /// release.
    /// </summary>
    private Move While(Key key, Move meanwhile)
    {
        trace($"{client} holds {key}");
        Feed.Press(key);
        foreach (var pause in meanwhile)
            yield return pause;
        Feed.Release(key);
    }

    /// <summary>
    /// The check for typing runs after the key press has played, so it sees a text field that the
    /// press opened.
    /// </summary>
    private Move PressAnyKey() => Press(Pick(GameKeys), Chance(0.7) ? NextFrame : Between(0, 1)).Concat(TypeIfAsked());

    private Move TypeIfAsked()
    {
        if (!client.Get(static () => Ui.IsTyping))
            yield break;
        Feed.Type(Pick(Texts));
        yield return NextFrame;
        foreach (var pause in Press(Chance(0.8) ? Key.Enter : Key.Escape))
            yield return pause;
    }

    private Move LookAround()
    {
        var motion = new Vector2(Between(-40, 40), Between(-12, 12));
        Feed.Scroll(random.Next(-1, 2));
        for (var frames = random.Next(3, 15); frames > 0; frames--)
        {
            Feed.MoveMouse(Feed.ScreenSize / 2, motion);
            yield return NextFrame;
        }
    }

    private Move DragAnywhere()
    {
        var point = Feed.ScreenSize * new Vector2(Between(0, 1), Between(0, 1));
        var motion = new Vector2(Between(-30, 30), Between(-30, 30));
        trace($"{client} drags from {point}");
        for (var frames = random.Next(3, 15); frames > 0; frames--)
        {
            Feed.PutFinger(Finger, point += motion);
            yield return NextFrame;
        }
        Feed.LiftFinger(Finger);
        yield return NextFrame;
    }

    private Move TapAnything() => TapAny(name => name != ExitButton).Concat(TypeIfAsked());

    private Move TapAny(Func<string, bool> isWanted)
    {
        // The scene is read here outside client.Get, so this client's engine has to be made
        // current first.
        client.Engine.MakeCurrent();
        var controls = Scenes.FindAll<Control>().Select(control => control.Object).Where(node => isWanted(node.Name)).ToArray();
        // Shuffling makes the first control within reach a random one, without testing the rest.
        random.Shuffle(controls);
        if (Array.Find(controls, TestClient.IsWithinReach) is { } control)
            foreach (var pause in Tap(control, Chance(0.9) ? NextFrame : Between(0, 1)))
                yield return pause;
    }

    private Move Tap(SceneObject control, double seconds = NextFrame)
    {
        trace($"{client} taps {control.Parent?.Name}/{control.Name}");
        Feed.PutFinger(Finger, Ui.ScreenRect(control).Center);
        yield return seconds;
        Feed.LiftFinger(Finger);
        yield return Glance;
    }

    /// <summary>Follows a way through the windows, and gives up where a control does not come.</summary>
    private Move TapInTurn(params string[] paths)
    {
        // Twenty glances of 0.1 s give a control about 2 s to appear.
        const int Glances = 20;
        foreach (var path in paths)
        {
            for (var i = 0; i < Glances && Reachable(path) is null; i++)
                yield return Glance;
            yield return Glance;
            // Looked up afresh, because the control may have gone during the pause.
            if (Reachable(path) is not { } control)
                yield break;
            foreach (var pause in Tap(control))
                yield return pause;
        }
    }

    private Move Fill(string path, string text)
    {
        if (text == "")
            yield break;
        foreach (var pause in TapInTurn(path).Concat(While(Key.LeftCtrl, Press(Key.A))))
            yield return pause;
        Feed.Type(text);
        yield return NextFrame;
    }

    /// <summary>Closes windows, by Escape or failing that by whatever they offer, until a control can be reached.</summary>
    private Move BackOutTo(string path)
    {
        const int Tries = 8;
        // Tries 3 and 7 tap something at random, in case Escape does not help; the other six press
        // Escape.
        for (var i = 0; i < Tries && Reachable(path) is null; i++)
            foreach (var pause in (i % 4 == 3 ? TapAnything() : Press(Key.Escape)).Append(3 * Glance))
                yield return pause;
    }

    private SceneObject? Reachable(string path) => client.FindAll(path).Find(TestClient.IsWithinReach);
}
