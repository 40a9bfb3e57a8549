namespace Barnstorm.Game;

public sealed partial class PlayerClothingManager
{
    /// <summary>One head and where things hang on it. An item container holds anchors, named after the items that need their own.</summary>
    public sealed class HeadSkin
    {
        public SkinType skinType;
        public SceneObject? hatsContainer;
        public SceneObject? gunsContainer;
        public SceneObject? beaksContainer;
        public SceneObject? shoesContainer;
        public SceneObject? eyesContainer;
        public SceneObject head = null!;
        public SceneObject? tailsContainer;
        public SceneObject? eyesOnlyContainer;
        public SceneObject leftShoespivot = null!;
        public SceneObject rightShoePivot = null!;
        public SceneObject attachmentsSidePivot = null!;
        public SceneObject attachmentsSideTopPivot = null!;
        public SceneObject attachmentsBackPivot = null!;
        public SceneObject attachmentsFrontPivot = null!;
        public Template leftHandPrefab = null!;
        public Template rightHandPrefab = null!;
        public SceneObject? skinSuitParentPivot;
        public List<Template> KillFXs = [];

        /// <summary>Where an item is put before it moves to its slot's scaling pivot; none when this head cannot wear it.</summary>
        public SceneObject? AnchorFor(ClothingSlot slot, string itemId) =>
            slot switch
            {
                ClothingSlot.Hat => Pick(hatsContainer, itemId),
                ClothingSlot.Beak => Pick(beaksContainer, itemId),
                ClothingSlot.Eyes => Pick(eyesContainer, itemId),
                ClothingSlot.EyesOnly => Pick(eyesOnlyContainer, itemId),
                ClothingSlot.Tail => Pick(tailsContainer, itemId),
                ClothingSlot.Shoes => leftShoespivot,
                ClothingSlot.AttachBack => attachmentsBackPivot,
                ClothingSlot.AttachSide => attachmentsSidePivot,
                ClothingSlot.AttachSideTop => attachmentsSideTopPivot,
                _ => attachmentsFrontPivot,
            };

        private static SceneObject? Pick(SceneObject? container, string itemId) =>
            container?.Find(itemId) ?? container?.Children.FirstOrDefault();
    }
}
