namespace Barnstorm.Game;

/// <summary>Puts a player's own hands where a weapon or a pose needs them.</summary>
internal static class Hands
{
    /// <summary>Replaces whatever hand a holder shows, and returns the new one.</summary>
    public static SceneObject? Fit(SceneObject? holder, Template? hand)
    {
        if (holder is null || hand is null)
            return null;
        holder.Get<Renderer>()?.Enabled = false;
        GeneralUtils.RemoveAllChilds(holder);
        var copy = hand.Instantiate(holder);
        copy.ResetAllLocals();
        GeneralUtils.SetLayerRecursively(copy, holder.Layer);
        return copy;
    }
}
