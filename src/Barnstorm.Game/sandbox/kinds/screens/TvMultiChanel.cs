namespace Barnstorm.Game;

/// <summary>A television: the first use switches it on, each further one changes the channel.</summary>
public sealed class TvMultiChanel : InventoryObject
{
    public List<VideoClip> clips = [];
    public VideoPlayer videoPlayer = null!;
    public byte currentClipIndex;

    public override void CheckInteractableInstantiationData()
    {
        if (!View.IsMine || SpawnExtraData is not { Length: >= 2 } data || !byte.TryParse(data[0], out var state))
            return;
        interactionState = state;
        if (byte.TryParse(data[1], out var index))
            currentClipIndex = index < clips.Count ? index : (byte)0;
        if (state == 1)
            ChangeChannelToR(currentClipIndex);
        else
        {
            videoPlayer.Clip = null;
            videoPlayer.Stop();
        }
    }

    [Rpc(From.Anyone)]
    public override void InteractR(byte state)
    {
        base.InteractR(state);
        if (!Network.IsMaster || clips.Count == 0)
            return;
        var next = videoPlayer.IsPlaying ? (byte)((currentClipIndex + 1) % clips.Count) : currentClipIndex;
        View.Send(nameof(ChangeChannelToR), To.All, next);
    }

    [Rpc(From.Anyone)]
    public void ChangeChannelToR(byte index)
    {
        if (clips.Count == 0)
            return;
        if (index >= clips.Count)
            index = 0;
        currentClipIndex = index;
        interactionState = 1;
        // Told again of the channel it shows, as when somebody takes the set, it carries on.
        if (videoPlayer.IsPlaying && videoPlayer.Clip == clips[index])
            return;
        videoPlayer.Clip = clips[index];
        videoPlayer.Play();
    }

    public override void OnNewPlayerJoined(CharacterMotor player)
    {
        if (View.IsMine && player.Exists() && videoPlayer.IsPlaying)
            View.Send(nameof(ChangeChannelToR), player.View.Owner, currentClipIndex);
    }

    /// <summary>The set keeps its state in what it plays, so a new owner tells the channel as it tells a newcomer.</summary>
    public override void RetellState()
    {
        base.RetellState();
        if (videoPlayer.IsPlaying)
            View.Send(nameof(ChangeChannelToR), To.Others, currentClipIndex);
    }

    // The replayed state is only a state; the channel comes in its own message.
    [Rpc(From.Owner)]
    public override void UpdStateOnNew(byte state) => interactionState = state;

    public override string[]? GetExtraDataArrayToSave() => interactable ? [$"{interactionState}", $"{currentClipIndex}"] : null;
}
