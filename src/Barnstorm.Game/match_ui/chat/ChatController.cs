/*
 * Passes chat lines between players and keeps the list that the match window draws. Typed text
 * travels from the prompt through OnFrame and an RPC to every copy of this character, where
 * AddMessageR formats it; joins, deaths and departures are written locally. All of them end in
 * AddChatLine, which trims the list held by GameController and redraws it. That list is shared by
 * the characters on a client, so only the component that is ours may age it.
 */
namespace Barnstorm.Game;

/// <summary>A character's voice in the chat. Every copy writes its own player's lines; only ours runs, to type and to age them.</summary>
public sealed class ChatController : NetworkComponent
{
    public const int MAX_LINES_COUNT = 6;
    public const float DEL_FIRST_LINE_PERIOD = 30;
    public const int MAX_MESSAGE_LENGTH = 75;

    public CharacterMotor myPlayer = null!;

    private TextPrompt? _touchScreenKeyboard;
    private bool isOurs;

    public static List<ChatMessage> ChatMessages => GameController.instance.ChatMessages;

    public string PlayerName => myPlayer.playerInfo.name;

    /// <summary>
    /// Keeps the name and the message together below the limit: a name of 10 letters leaves 75 - 1
    /// - 10 = 64. A name of 74 letters or more leaves 0, not a negative length.
    /// </summary>
    private int LongestMessage => Math.Max(0, MAX_MESSAGE_LENGTH - 1 - PlayerName.Length);

    public void OpenKeyboard()
    {
        _touchScreenKeyboard = TextPrompt.Open("", "Enter your message");
        _touchScreenKeyboard.Field.MaxLength = LongestMessage;
    }

    [Rpc(From.Owner)]
    public void AddMessageR(string? message)
    {
        if (!string.IsNullOrEmpty(message))
            AddChatLine($"{NameOf(myPlayer)} : {Clean(message)}");
    }

    public void OnGuestEntered(CharacterMotor guest) => AddChatLine($"{NameOf(guest)} joined game");

    /// <summary>Writes the line for this character's death. It is a local call, made on every client.</summary>
    public void WriteFragMsgR(int killerViewId, int targetViewID)
    {
        if (Network.FindView(killerViewId)?.Get<CharacterMotor>() is { } killer)
            AddChatLine($"{NameOf(killer)} killed {Colored(View.Owner?.Nickname ?? PlayerName, myPlayer.myTeam)}");
    }

    public void AddChatLine(string msg)
    {
        if (!GameWindow.instance.Exists())
            return;
        ChatMessages.Add(new ChatMessage(msg, DEL_FIRST_LINE_PERIOD));
        // Lines come in one at a time, so dropping one is enough: the seventh pushes out the
        // oldest.
        if (ChatMessages.Count > MAX_LINES_COUNT)
            DeleteFirstLine();
        GameWindow.instance.SetChatText(ChatMessages);
    }

    public void DeleteFirstLine()
    {
        if (ChatMessages.Count > 0)
            ChatMessages.RemoveAt(0);
    }

    /// <summary>
    /// If every copy ran OnFrame, the shared lines would age once per character in each frame. A
    /// view with id 0 counts as not ours.
    /// </summary>
    protected override void OnWake() => Enabled = isOurs = View.Id != 0 && View.IsMine;

    protected override void OnFrame()
    {
        if (_touchScreenKeyboard is { Status: not PromptStatus.Open } closed)
        {
            // Forgotten before the text is sent, so one prompt sends once; a prompt closed in any
            // way but Done sends nothing.
            _touchScreenKeyboard = null;
            if (closed.Status == PromptStatus.Done)
                View.Send(nameof(AddMessageR), To.All, closed.Text);
        }
        if (GameController.instance.Exists())
            AgeLines();
    }

    protected override void OnDestroy()
    {
        // A scene being unloaded destroys everybody's characters, and that must not read as
        // players leaving.
        if (!isOurs && !Scenes.IsUnloading && GameController.instance.Exists())
            AddChatLine($"{NameOf(myPlayer)} has left game");
    }

    private static void AgeLines()
    {
        foreach (var line in ChatMessages)
            line.time -= Time.Delta;
        // Ageing alone changes nothing on screen, so the text is redrawn only when a line has run
        // out.
        if (ChatMessages.RemoveAll(static line => line.time < 0) > 0)
            GameWindow.instance.SetChatText(ChatMessages);
    }

    private static string NameOf(CharacterMotor player) => Colored(player.playerInfo.name, player.myTeam);

    private static string Colored(string name, TeamID team) =>
        $"<b><color=#{GeneralUtils.ColorToHex(GameController.instance.GetTeamColor(team))}>{Clean(name)}</color></b>";

    /// <summary>A peer's text is shown as one line of limited length, without tags or bad words.</summary>
    private static string Clean(string text) =>
        GeneralUtils.RemoveTagsAndBadWords(text[..Math.Min(text.Length, MAX_MESSAGE_LENGTH)].ReplaceLineEndings(" "));
}
