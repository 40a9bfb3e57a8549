/*
 * Plays through the shop as a customer would, by pressing its controls, and checks the labels, the
 * preview figure and what is stored. Names lists the active entries of a list, and Finish turns
 * the meshes below an object into text, so that guns and cars can be compared. Several tests then
 * host a match, to see that what was bought, and not what was merely previewed, reaches other
 * clients. Most begin with RichShopper, who has the coins and the level; the others need a poor or
 * specially prepared player.
 */
namespace Barnstorm.Game.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly TestWorld world = new() { FrameTime = 1.0 / 30 };

    public void Dispose() => world.Dispose();

    [Fact]
    public void AFittedHatBoughtWithTheFirstCoinsLooksTheSameToEveryoneAfterARestart()
    {
        var a = world.AddClient();
        // The cap costs more than the 10 coins a new player has, so the panel appears and the
        // balance stays as it was.
        a.PressAll("MainMenu/Shop", "TabHats", "HatCap", "Buy");
        Assert.True(a.Get(static () => ShopController.instance.NotEnoughMoneyPanel.IsActive));
        a.Press(Key.Escape);
        Assert.Equal("10", a.Label("Balance"));

        a.PressAll("HatStraw", "Buy");
        // The straw hat takes all 10 coins. Buying also puts it on, so the label reads Applied
        // with no further press.
        Assert.Equal(("0", "Applied"), (a.Label("Balance"), a.Label("Apply")));
        // Looking at another hat and back, the worn one still says so.
        a.PressAll("HatCap", "HatStraw");
        Assert.Equal("Applied", a.Label("Apply"));
        a.Press("Fit");
        a.Slide("FitPanel/Scale", 1.5f);
        a.Slide("MoveY", 0.3f);
        a.Slide("TurnZ", 45);
        a.PressAll("FitColour", "FitPickerSquare");
        // The star shows that the fit has changes not yet saved.
        Assert.Equal("Save*", a.Label("FitSave"));
        a.Press("FitSave");
        var fitted = a.Get(static () => Looks.Fit(Looks.Preview, ClothingSlot.Hat));
        Assert.StartsWith("1.5 0.3 45 ", fitted);
        // White is the neutral tint, so its absence proves that the picker's colour arrived.
        Assert.DoesNotContain("FFFFFF", fitted);

        // After the restart the fit can only come from what was stored, not from memory.
        a = world.Restart(a);
        var b = world.AddClient();
        world.Host(GameMode.PvP, MapID.Farm2, b);
        world.Join(a);
        // The third client joins when the hat is already worn, so it must learn the look on
        // arrival and not from a change it witnessed.
        var (late, id) = (world.Join(), a.PlayerId);
        foreach (var viewer in new[] { a, b, late })
        {
            Assert.Contains("HatStraw", viewer.LookOf(a));
            Assert.Equal(fitted, viewer.Get(() => Looks.Fit(CharacterMotor.Find(id)!.playerClothingManager, ClothingSlot.Hat)));
        }
        // Guards against a hat that is shown on everybody.
        Assert.DoesNotContain("HatStraw", late.LookOf(b));
    }

    [Fact]
    public void EveryItemOfEveryTabCanBePreviewedAndLeavingPutsTheStoredLookBack()
    {
        var a = world.RichShopper();
        var stored = a.PreviewLook();
        foreach (var tab in Names(a, "Tabs"))
        {
            a.Press(tab);
            PreviewAll(item =>
            {
                // Only these two tabs lead on to a second list for the chosen item: suits for a
                // head, skins for a gun.
                if (tab is not ("TabSkins" or "TabWeaponsCat1"))
                    return;
                var more = tab == "TabSkins" ? "TabSkinSuits" : "GunSkins";
                if (!a.Sees(more))
                    return;
                a.Press(more);
                PreviewAll(_ => { });
                // Going back to the tab brings its own list up again, since the outer loop goes on
                // pressing entries there.
                a.Press(tab);
            });
        }
        a.PressAll("TabVehicles", "Comet", "Paint");
        PreviewAll(_ => { });
        a.Press("Wheels");
        PreviewAll(_ => { });
        a.Press("ShopScreen/Back");
        // Nothing was bought on the way, so all the previews must have been undone.
        Assert.Equal(stored, a.PreviewLook());

        void PreviewAll(Action<string> then)
        {
            // The names are taken before any press, so the loop does not rely on the list staying
            // the same.
            var items = Names(a, "ShopItems/Content");
            Assert.NotEmpty(items);
            foreach (var item in items)
            {
                a.Press($"ShopItems/{item}");
                // Exactly one of the two buttons may show: an item is either for sale or already
                // owned.
                Assert.True(a.Sees("Buy") != a.Sees("Apply"), item);
                then(item);
            }
        }
    }

    [Fact]
    public void ASuitBoughtForAPreviewedHeadIsKeptForThatHead()
    {
        var a = world.RichShopper();
        // Melvin is only being previewed when his suit is bought, so leaving the shop brings back
        // Pilo in his own suit.
        a.PressAll("TabSkins", "Melvin", "TabSkinSuits", "SuitMelvinJersey", "Buy", "ShopScreen/Back");
        Assert.StartsWith("Pilo SuitPiloBare ", a.PreviewLook());
        a.PressAll("MainMenu/Shop", "TabSkins", "Melvin", "Buy");
        // Only Melvin is bought in this visit; the jersey comes from the earlier purchase.
        Assert.StartsWith("Melvin SuitMelvinJersey ", a.PreviewLook());
    }

    [Fact]
    public void ALockedItemIsNotOfferedAndTheListOpensNearTheWornOne()
    {
        // The stored value makes the wizard hat owned, so it can be applied without coins.
        var a = world.AddClient(prepare: static () => Preferences.SetInt("HatWizard_", 1));
        a.PressAll("MainMenu/Shop", "TabHats", "HatCrown");
        Assert.False(a.Sees("Buy") || a.Sees("Apply"));
        // Leaving the tab and returning opens the list afresh, and with it the choice of where it
        // starts.
        a.PressAll("HatWizard", "Apply", "TabShoes", "TabHats");
        world.Wait(0.1);
        var hats = Names(a, "ShopItems/Content");
        var worn = Array.IndexOf(hats, "HatWizard");
        // The first hat not covered must be the seventh before the worn one, so the wizard hat
        // needs at least seven hats ahead of it.
        Assert.Equal(hats[worn - 7], hats.First(hat => Ui.IsUncovered(a.FindAll($"ShopItems/{hat}")[0])));
    }

    [Fact]
    public void AHatThatASecretKeepsIsListedOnlyOnceItIsFound()
    {
        var a = world.RichShopper();
        a.Press("TabHats");
        Assert.DoesNotContain("HatHolly", Names(a, "ShopItems/Content"));
        // Set inside the client, whose database the shop reads. The tab is then left and opened
        // again to fill the list anew.
        a.Do(static () => InvItemsPrefabDatabase.instance.Hats.First(hat => hat.id == "HatHolly").UnlockedAndVisible = true);
        a.PressAll("TabShoes", "TabHats", "ShopItems/HatHolly", "Buy");
        Assert.Equal("Applied", a.Label("Apply"));
    }

    [Fact]
    public void OutfitsAreSavedSearchedAppliedAndDeletedOneByOne()
    {
        var a = world.RichShopper();
        var plain = a.PreviewLook();
        Save("plain");
        a.PressAll("TabAttachments", "BackCape", "Buy", "TabSkinSuits", "SuitPiloDinosaur", "Buy");
        Save("Big Lizard");
        // The same name twice on purpose: both outfits must be kept as separate entries.
        Save("Big Lizard");
        var lizard = a.PreviewLook();

        a.PressAll("Outfits", "Outfit plain");
        Assert.Equal(plain, a.PreviewLook());
        // Capitals in the search must still find "Big Lizard".
        a.Type("OutfitSearch", "LIZ");
        Assert.False(a.Sees("Outfit plain"));
        // Both entries found have the same name, so one is renamed to make its delete button the
        // only one at that path.
        a.Do(static () => Scenes.Find<SavedSkinUIBtn>()!.Object.Name = "First");
        a.PressAll("First/Delete", "Outfit Big Lizard");
        // One of the two was deleted and the other, with the same name, is still there and usable.
        Assert.Single(a.FindAll("Outfit Big Lizard"));
        Assert.Equal(lizard, a.PreviewLook());

        void Save(string name)
        {
            a.Press("SaveOutfit");
            a.Type("OutfitName", name);
            a.Press("ConfirmOutfit");
        }
    }

    [Fact]
    public void TheGunsFiguresStepAsideWhileTheOutfitListIsOpenAndComeBackOnlyToTheGunsTab()
    {
        var a = world.AddClient();
        // The shop opens on the guns tab, so Escape must bring the panel back, whereas below the
        // list is opened from the hats tab.
        a.PressAll("MainMenu/Shop", "Outfits");
        Assert.False(a.Sees("GunPanel"));
        a.Press(Key.Escape);
        Assert.True(a.Sees("GunPanel"));
        a.PressAll("TabHats", "Outfits", "OutfitListClose");
        Assert.False(a.Sees("GunPanel"));
    }

    [Fact]
    public void TheSameDrawNeverGivesTwoOutfitsOneId()
    {
        var list = new SavedSkinDataItemsObject();
        // Each run starts a runtime with the same seed, so the random draws repeat. The ids must
        // differ all the same, which means that a draw alone cannot decide them.
        for (var run = 0; run < 2; run++)
            using (new Runtime(seed: 5))
                list.Add(new());
        Assert.NotEqual(list.savedSkins[0].id, list.savedSkins[1].id);
    }

    [Fact]
    public void BoughtSkinsPaintAndWheelsShowOnAnotherClientAndPreviewedOnesDoNot()
    {
        var a = world.RichShopper();
        a.Press("GunSkins");
        var gunSkins = Names(a, "ShopItems/Content");
        // The second skin is bought, and the third is only looked at afterwards.
        a.PressAll(gunSkins[1], "Buy");
        var gun = a.Get(static () => Finish(Looks.Preview.myPlayer.playerWeaponManager.CurrentWeapon!.Object));
        a.Press(gunSkins[2]);
        // The two skins must look different, or the comparison in the match would prove nothing.
        Assert.NotEqual(gun, a.Get(static () => Finish(Looks.Preview.myPlayer.playerWeaponManager.CurrentWeapon!.Object)));

        a.PressAll("TabVehicles", "Paint");
        var stock = ShopCar();
        a.Press("PaletteArea");
        var painted = ShopCar();
        a.PressAll("PaintPanelClose", "Wheels", nameof(WheelType.WheelMonster), "Buy");
        var runabout = ShopCar();
        // The last wheels are only previewed, so the runabout must keep the monster wheels
        // recorded above.
        a.PressAll(nameof(WheelType.Wheel2), "TabVehicles", "Comet", "Buy", "Paint");
        var paintSkins = Names(a, "ShopItems/Content");
        a.PressAll(paintSkins[1], "Buy");
        var comet = ShopCar();
        a.Press(paintSkins[2]);
        // Five looks that all differ, the last being a paint skin that is only previewed. A wrong
        // finish can therefore not pass for the right one later.
        Assert.Distinct([stock, painted, runabout, comet, ShopCar()]);
        a.Press("ShopScreen/Back");

        // The other player hosts and the buyer joins, so the purchases have to travel over the
        // network.
        var b = world.Host(GameMode.FreeMode, MapID.Farm2);
        var id = world.Join(a).PlayerId;
        Assert.Equal(gun, b.Get(() => Finish(CharacterMotor.Find(id)!.playerWeaponManager.CurrentWeapon!.Object)));
        foreach (var (car, finish) in new[] { ("Runabout", runabout), ("Comet", comet) })
        {
            a.Place(car, InventoryCategoryType.Vehicles);
            world.Wait(1);
            // The finish recorded in the shop is compared with the car as the host sees it. Single
            // demands just one car whose name starts that way.
            Assert.Equal(
                finish,
                b.Get(() => Finish(Scenes.FindAll<CarController>().Single(made => made.Object.Name.StartsWith(car)).Object))
            );
        }

        string ShopCar() => a.Get(static () => Finish(ShopController.instance.shopCarHolder!));
    }

    [Fact]
    public void ADragPastThePalettesCornersPaintsWithTheCornerSwatches()
    {
        var a = world.RichShopper();
        a.PressAll("TabVehicles", "Paint");
        world.Wait(0.5);
        var palette = a.Get(static () => Ui.ScreenRect(ShopController.instance.vehicleColorPicker.paletteImg.Object));
        var painted = new List<string>();
        // A share of the palette's size from its centre, on both axes: 0.48 is just inside the
        // corner, 0.5 is on it and 0.7 is well outside.
        foreach (float reach in new[] { 0.48f, 0.5f, 0.7f, -0.48f, -0.7f })
        {
            // The finger lands in the centre and moves a frame later, so the drag begins on the
            // palette even when it ends beyond it.
            a.Feed.PutFinger(1, palette.Center);
            world.Step();
            a.Feed.PutFinger(1, palette.Center + palette.Size * reach);
            world.Step(2);
            a.Feed.LiftFinger(1);
            world.Step(2);
            painted.Add(a.Get(static () => Finish(ShopController.instance.shopCarHolder!)));
        }
        // The first three drags must match the swatch in one corner, and the last two the one
        // opposite.
        Assert.Equal([painted[0], painted[0], painted[0], painted[3], painted[3]], painted);
        Assert.NotEqual(painted[0], painted[3]);
    }

    [Fact]
    public void AnEmptyTabAndACarThatTakesNoWheelsAreHarmless()
    {
        var a = world.RichShopper();
        a.Press("TabVehicles");
        // Without this component the car cannot take wheels. Previewing, buying and applying them
        // must still run without an exception.
        a.Do(static () => ShopController.instance.shopCarHolder!.Get<CarCloneAssist>()!.Remove());
        a.PressAll("Wheels", nameof(WheelType.WheelMonster), "Buy", "Apply");

        // Empties the horses in the client's own database, so that the tab has nothing to show.
        a.Do(static () => InvItemsPrefabDatabase.instance.GetCategoryItems(InventoryCategoryType.Horses).Clear());
        a.Press("TabHorses");

        Assert.Empty(Names(a, "ShopItems/Content"));
        Assert.False(a.Sees("Buy") || a.Sees("Apply"));
    }

    [Fact]
    public void EachFitSliderMovesItsOwnAxisAndResetStoresANeutralFit()
    {
        var a = world.RichShopper();
        // The hat is bought first, and then its fit panel is opened.
        a.PressAll("TabHats", "HatStraw", "Buy", "Fit");
        (string Name, float Value)[] sliders =
        [
            ("ScaleX", 0.5f),
            ("ScaleY", 1.25f),
            ("ScaleZ", 2),
            ("FitPanel/Scale", 2),
            ("MoveX", 0.25f),
            ("MoveZ", -0.5f),
            ("TurnX", 10),
            ("TurnY", 20),
        ];
        foreach (var (name, value) in sliders)
            a.Slide(name, value);
        a.Press("FitSave");
        // Reads the preference again at each call, so after the reset it gives the new text.
        string Stored() => a.Get(static () => Preferences.GetString("HatStrawTrData"));
        var fit = Json.Read<ClothingItemTransformData>(Stored())!;
        var shown = a.Get(static () =>
            (
                Looks.Preview.hatScalingPivot.LocalScale,
                Looks.Preview.hatScalingPivot.LocalPosition,
                Looks.Preview.hatScalingPivot.LocalEuler
            )
        );

        // The overall scale multiplies each axis: 0.5, 1.25 and 2, times 2, give 1, 2.5 and 4. The
        // first three pairs test the stored fit against the sliders, the others the preview
        // against the stored fit, leaving out the turn about Z.
        Assert.All(
            [
                (fit.Scale(), new Vector3(1, 2.5f, 4)),
                (fit.Position(), new(0.25f, 0, -0.5f)),
                (fit.Angles(), new(10, 20, 0)),
                (fit.Scale(), shown.LocalScale),
                (fit.Position(), shown.LocalPosition),
                (fit.Angles() with { Z = 0 }, shown.LocalEuler with { Z = 0 }),
            ],
            pair => Assert.True(Vector3.Distance(pair.Item1, pair.Item2) < 0.05f, $"{pair}")
        );
        a.Press("FitReset");
        // Compared as text, so a reset must store a whole neutral fit with white as its colour,
        // not remove the entry.
        Assert.Equal(Json.Write(new ClothingItemTransformData { color = "FFFFFF" }), Stored());
    }

    /// <summary>The shape, colours and picture of everything solid that is shown below an object.</summary>
    private static string Finish(SceneObject root) =>
        string.Join(
            ' ',
            root.GetAllInChildren<MeshRenderer>()
                .Where(part => part is { Mesh: not null, CastsShadows: true })
                .Select(part =>
                    $"{part.Mesh!.Vertices.Sum(v => (long)v.Color.Pack())}/{part.Material!.Color.Pack()}/{part.Material.Texture?.Pixels.Sum(p => p)}"
                )
                .Order()
        );

    /// <summary>
    /// Gives the active children of the first match, in their order in the list. It throws when
    /// there is no such list, while an empty one gives an empty array.
    /// </summary>
    private static string[] Names(TestClient player, string list) =>
        [.. player.FindAll(list)[0].Children.Where(child => child.ActiveSelf).Select(child => child.Name)];
}
