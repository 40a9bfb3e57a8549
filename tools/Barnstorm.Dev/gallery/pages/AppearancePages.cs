namespace Barnstorm.Dev;

/// <summary>Every list of clothes, and every head in a few outfits.</summary>
internal sealed class AppearancePages : IGalleryPages
{
    private const int OutfitsPerHead = 4;

    private static InvItemsPrefabDatabase Catalogue => InvItemsPrefabDatabase.instance;

    public void AddTo(Gallery gallery)
    {
        List("Skins", () => Catalogue.Skins);
        List("SkinSuits", () => Catalogue.SkinSuits);
        List("Hats", () => Catalogue.Hats);
        List("Eyes", () => Catalogue.Eyes);
        List("EyesOnly", () => Catalogue.EyesOnly);
        List("Smiles", () => Catalogue.Smiles);
        List("Shoes", () => Catalogue.Shoes);
        List("Tails", () => Catalogue.Tails);
        List("Attachments", () => Catalogue.Attachments);
        Sheet(
            "Outfits",
            () =>
                Enum.GetValues<SkinType>().SelectMany(head => Enumerable.Range(0, OutfitsPerHead).Select(i => Portrait(head, i)))
        );
        gallery.Items(
            "KillEffects",
            () => RoosterLook.BuildWardrobe(Figure(out var rig), rig).headSkins.Take(2).SelectMany(head => head.KillFXs)
        );
        gallery.Scene(
            "Rooster",
            new(0, 1.5f, 3),
            new(0, 1, 0),
            () =>
            {
                LongLivedServices.Build();
                new SceneObject("Ground").AddModel(new Model(m => m.Slab((40, 1, 40), Palette.Grass, (0, -0.5, 0))));
                foreach (var (x, yaw) in (ReadOnlySpan<(float, float)>)[(1.7f, 35), (0, -20), (-1.7f, 200)])
                {
                    var wardrobe = RoosterLook.BuildWardrobe(Figure(out var rig), rig);
                    wardrobe.Object.SetPose(new(x, 0, 0), Quaternion.Euler(0, yaw, 0));
                    wardrobe.CallLater(() => Dress(wardrobe, SkinType.Pilo, 0), 0);
                }
            }
        );

        gallery.InEveryLanguage("Shop", VisitShop);
        gallery.Add("items/MenuStances", HoldEveryGun);
        gallery.Add("screens/DressingRoom", VisitBooth);
        gallery.Items("DressingRoom", () => [Templates.Find("DressingRoom")!], cell: 400, from: new(0.4f, 0.2f, -1));

        void List(string name, Func<IEnumerable<BasePreviewPrefabItem>> items) =>
            Sheet(name, () => items().Select(item => (item.id, item.thumbnail!)));

        void Sheet(string name, Func<IEnumerable<(string, Texture)>> pictures) =>
            gallery.Sheet(
                name,
                () =>
                {
                    LongLivedServices.Build();
                    return pictures();
                }
            );
    }

    private static void VisitShop(Studio studio, string prefix, LocalizedLabel2.LanguageCode language)
    {
        using var world = new TestWorld();
        var player = world.AddClient(
            prepare: () =>
            {
                Preferences.SetInt("Currency", 480);
                StorageController.LanguageCode = language;
            },
            install: studio.Attach
        );
        Show("Guns", "MainMenu/Shop");
        Show("GunOutfits", "Outfits");
        player.Press("OutfitListClose");
        Show("GunSkins", "GunSkins", Pick(2));
        Show("Hats", "TabHats", "HatStraw");
        Show("Fit", "Buy", "Fit");
        Show("Tint", "FitColour", "FitPickerSquare");
        Show("SaveOutfit", "FitPanelClose", "SaveOutfit");
        player.Type("OutfitName", "Sunday best");
        Show("Outfits", "ConfirmOutfit", "Outfits");
        Show("Heads", "OutfitListClose", "TabSkins", "Melvin");
        Show("Suits", "Pilo", "TabSkinSuits", "SuitPiloDinosaur");
        Show("Extras", "TabAttachments", "BackWings");
        Show("Cars", "TabVehicles");
        Show("Paint", "Paint", "PaletteArea");
        Show("Wheels", "PaintPanelClose", "Wheels", player.Get(() => Catalogue.Wheels[5].id));
        Show("PaintSkins", "TabVehicles", "Comet", "Paint");
        Show("Rides", "TabOtherVehicles");
        Show("Horses", "TabHorses");
        Show("Pets", "TabPets");

        string Pick(int skin) => player.Get(() => Catalogue.GetGun(StorageController.PlayerSelectedGun).skins[skin].id);

        void Show(string name, params string[] presses)
        {
            foreach (var control in presses)
                player.Press(control);
            world.Wait(0.6);
            studio.Save($"{prefix}{name}", player.Engine);
        }
    }

    private static void HoldEveryGun(Studio studio)
    {
        using var world = new TestWorld();
        var player = world.AddClient(install: studio.Attach);
        player.Press("MainMenu/Shop");
        var pictures = new List<(string, Texture)>();
        foreach (string gun in player.Get(() => Catalogue.PlayerGuns.Select(record => record.id).ToArray()))
        {
            player.Press($"ShopItems/{gun}");
            world.Wait(0.6);
            pictures.Add((gun, player.Get(() => Camera.Main!.TakePicture(400, 400))));
        }
        studio.Save("items/MenuStances", ContactSheet.Of(pictures));
    }

    private static void VisitBooth(Studio studio)
    {
        using var world = new TestWorld();
        var player = world.Host(GameMode.Sandbox, MapID.Farm2, world.AddClient(install: studio.Attach));
        player.Do(() => Scenes.Find<DressingRoomWidget>()!.ShowWindow());
        world.Wait(0.5);
        studio.Save("screens/DressingRoom", player.Engine);
    }

    private static SceneObject Figure(out RoosterRig rig)
    {
        var root = new SceneObject("Figure");
        rig = RoosterRig.Build(root);
        return root;
    }

    private static (string, Texture) Portrait(SkinType head, int outfit)
    {
        var template = new Template(
            $"{head} {outfit}",
            root =>
            {
                var wardrobe = RoosterLook.BuildWardrobe(root, RoosterRig.Build(root));
                Dress(wardrobe, head, outfit);
                // A picture's subject never wakes, so its parts are not told of the head by themselves.
                wardrobe.WearSkin(head);
            }
        );
        return (template.Name, Thumbnails.Make(template, 256, 256, new(outfit % 2 == 0 ? 0.5f : -0.6f, 0.2f, 1)));
    }

    /// <summary>Outfit 0 is a fresh profile's; the others walk through the lists, so that every item is seen on some head.</summary>
    private static void Dress(Wardrobe wardrobe, SkinType head, int outfit)
    {
        wardrobe.WearSkin(head);
        var suits = Catalogue.SkinSuits.FindAll(suit => suit.skinType == head && suit.canWearBeak);
        wardrobe.WearSkinSuit(suits[outfit % suits.Count]);
        var turn = (int)head * (OutfitsPerHead - 1) + outfit;
        foreach (var slot in ClothingSlots.All)
        {
            var plain =
                outfit == 0
                || (slot != ClothingSlot.Hat && (turn + (int)slot) % 3 == 0)
                || (slot == ClothingSlot.EyesOnly && outfit != 1);
            wardrobe.Wear(slot, slot.At(plain ? 0 : (turn + (int)slot * 7) % slot.Items.Count), null);
        }
    }
}
