namespace Barnstorm.Game;

/// <summary>Puts a player's own hands where a pose needs them.</summary>
internal static class Hands
{
    /// <summary>Replaces whatever hand hangs on a holder.</summary>
    public static void Fit(SceneObject? holder, Template? hand)
    {
        if (holder is null || hand is null)
            return;
        GeneralUtils.RemoveAllChilds(holder);
        var copy = hand.Instantiate(holder);
        copy.ResetAllLocals();
        GeneralUtils.SetLayerRecursively(copy, holder.Layer);
    }
}
