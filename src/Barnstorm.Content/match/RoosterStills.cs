namespace Barnstorm.Content;

/// <summary>A plain rooster frozen in a clip, as the subject of a picture.</summary>
public static class RoosterStills
{
    /// <param name="clip">A dance, a gait or a seat pose.</param>
    /// <param name="time">How far into the clip, from 0 to 1.</param>
    public static Template Of(MotionClip clip, float time) =>
        new(
            clip.Name,
            root =>
            {
                var rig = RoosterRig.Build(root);
                var wardrobe = RoosterLook.BuildWardrobe(root, rig);
                wardrobe.WearSkin(SkinType.Pilo);
                foreach (var slot in ClothingSlots.All)
                    wardrobe.Wear(slot, slot.At(0), null);

                bool dances = DanceClips.All.Contains(clip);
                rig.DanceHands.SetActive(dances);
                wardrobe.headSkins[0].leftHandPrefab?.Instantiate(dances ? rig.DanceHandL : rig.SitHandL);
                wardrobe.headSkins[0].rightHandPrefab?.Instantiate(dances ? rig.DanceHandR : rig.SitHandR);
                rig.Rig.Add(new ClipPlayer(clip)).Advance(time * clip.Seconds);
            }
        );
}
