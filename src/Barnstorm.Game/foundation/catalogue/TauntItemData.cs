/*
 * Extends the catalogue record with an animation number for a dance.
 */
namespace Barnstorm.Game;

/// <summary>A dance.</summary>
public sealed class TauntItemData : BasePreviewPrefabItem
{
    public int animationIndex;
}
