/*
 * Decides what a player does during a match and chains the input moves into whole actions. Play
 * asks ChooseInMatch for a move when none is under way; Scramble replaces the current one from
 * outside. Attack, Ride and Carry start with Approach, which lists targets inside the client, sets
 * the rooster down beside one and may turn the view to it, and then press the keys that act on it.
 */
namespace Barnstorm.Testing;

using Move = IEnumerable<double>;

// Blind input alone would hardly ever meet anybody, so a player may step straight up to whatever it is after.
internal sealed partial class RandomPlayer
{
    private static readonly string[] Invitations =
    [
        "PlayAgain",
        "Continue",
        "JoinTeamA",
        "JoinTeamB",
        "Resume",
        "StartNow",
        "DuelPlayAgain",
    ];
    private static readonly Key[] MoveKeys = [Key.W, Key.W, Key.W, Key.S, Key.A, Key.D, Key.Space];
    private static readonly Key[] Grenades = [Key.Digit1, Key.Digit2, Key.Digit3];

    private static readonly InventoryCategoryType[] LivelyCategories =
    [
        InventoryCategoryType.Vehicles,
        InventoryCategoryType.OtherVehicles,
        InventoryCategoryType.Horses,
        InventoryCategoryType.Pets,
        InventoryCategoryType.FX,
    ];

    private enum Quarry
    {
        Rooster,
        Vehicle,
        Prop,
        Monster,
        Tank,
        LootBox,
    }

    /// <summary>Drops the move under way and goes for the newest vehicle or prop, as all the others do in the same frame.</summary>
    public void Scramble(bool forVehicle)
    {
        // Has to come first: it clears the move and the pause, so the new move starts at the next
        // Play instead of being wiped.
        TakeHandsOff();
        move = (forVehicle ? Ride(newest: true) : Carry(newest: true)).GetEnumerator();
    }

    private Move ChooseInMatch(Outing outing)
    {
        // In a match but not the outing's own: half the time the player leaves, otherwise it
        // fidgets until the next choice.
        if (!HasArrived(outing))
            return Choose((1, Leave), (1, Fidget));
        // In the other 15 percent of cases an open invitation is ignored and the player acts as if
        // none were there.
        if (Chance(0.85) && Array.FindAll(Invitations, name => Reachable(name) is not null) is { Length: > 0 } invitations)
            return TapInTurn(Pick(invitations));
        // The weights add up to 144, so Leave comes up about once in 144 choices. In the two modes
        // without a goal Pursue weighs 0, which Choose steps over, and the sum is 124.
        return Choose(
            (40, Fidget),
            (25, () => Attack(Pick([Quarry.Rooster, Quarry.Rooster, Quarry.Monster, Quarry.Tank]))),
            (outing.Mode == GameMode.Sandbox || outing.Mode == GameMode.FreeMode ? 0 : 20, Pursue),
            (6, () => Attack(Pick([Quarry.Vehicle, Quarry.Prop, Quarry.LootBox]))),
            (12, () => Press(Key.Q).Append(Glance).Concat(TapAny(client.GunIds.Contains))),
            (15, Build),
            (12, () => Ride(newest: Chance(0.5))),
            (10, () => Carry(newest: Chance(0.5))),
            (3, () => Press(Key.Enter).Concat(TypeIfAsked())),
            (1, Leave)
        );
    }

    private Move Fidget() =>
        Choose(
            (4, () => While(Pick(MoveKeys), Chance(0.5) ? LookAround() : PressAnyKey())),
            (2, () => Press(Pick(MoveKeys), Between(0, 1.5f))),
            (4, PressAnyKey),
            (5, TapAnything),
            (1, DragAnywhere),
            (1, LookAround)
        );

    private Move Leave() => BackOutTo(ExitButton).Concat(TapInTurn(ExitButton)).Append(1);

    private Move Attack(Quarry quarry) =>
        Approach(quarry, newest: false, Between(1.5f, 7))
            .Concat(Chance(0.8) ? Repeat(3, () => Press(Key.MouseLeft, Between(0.1f, 1))) : Press(Pick(Grenades)));

    private Move Build()
    {
        // The plain ending matches the tabs of all categories, so four times in ten any tab within
        // reach will do.
        var tab = Chance(0.6) ? $"{Pick(LivelyCategories)}Tab" : "Tab";
        return Press(Key.B)
            .Append(Glance)
            .Concat(TapAny(name => name.EndsWith(tab)))
            .Concat(TapAny(name => name.StartsWith("Place ")));
    }

    /// <summary>
    /// W stays down through one to six fidgets. Three times in ten the closing E is left out, and
    /// while the rooster is in a car StepTo does not move it.
    /// </summary>
    private Move Ride(bool newest) =>
        Approach(Quarry.Vehicle, newest, distance: 1.2f, aims: false)
            .Concat(Press(Key.E))
            .Concat(While(Key.W, Repeat(6, Fidget)))
            .Concat(Chance(0.7) ? Press(Key.E) : []);

    private Move Carry(bool newest) =>
        Approach(Quarry.Prop, newest, Between(3, 5))
            .Concat(Press(Key.F))
            .Concat(Repeat(4, Fidget))
            .Concat(Choose((3, () => Press(Key.F)), (2, () => Press(Key.MouseRight, Between(0, 1))), (1, () => Press(Key.X))));

    /// <summary>
    /// With no target this ends at once without a pause, and whatever the caller chained after it
    /// still plays, so an attack then fires blindly.
    /// </summary>
    private Move Approach(Quarry quarry, bool newest, float distance, bool aims = true)
    {
        const int Corrections = 5;
        var targets = client.Get(() => Targets(quarry));
        if (targets.Length == 0)
            yield break;
        // Targets come sorted by view id, so the last one, with the highest id, counts as the
        // newest.
        var target = newest ? targets[^1] : Pick(targets);
        // A random point on a level circle around the target, with the distance as its radius.
        var offset = Quaternion.Euler(0, Between(0, 360), 0) * Vector3.Forward * distance;
        trace($"{client} goes for {target.Name} {target.Get<NetworkView>()!.Id}");
        client.Do(() => StepTo(target.Position + offset));
        yield return 2 * Glance;
        // Aims up to five times, 0.1 s apart, since both sides may move. The target or the match
        // can vanish between two frames, so both are checked before each correction.
        for (var i = 0; aims && i < Corrections && target.Exists() && IsInMatch; i++)
        {
            Feed.MoveMouse(Feed.ScreenSize / 2, client.MouseMotionTo(target.Position + Vector3.Up * Between(0.1f, 1)));
            yield return Glance;
        }
    }

    private static SceneObject[] Targets(Quarry quarry)
    {
        IEnumerable<NetworkComponent> found = quarry switch
        {
            Quarry.Rooster => Scenes.FindAll<CharacterMotor>().Where(rooster => !rooster.View.IsMine && !rooster.isPaused),
            Quarry.Vehicle => Scenes.FindAll<Vehicle>(),
            Quarry.Monster => Scenes.FindAll<BotController>(),
            Quarry.Tank => Scenes.FindAll<TankIoController>().Where(tank => !tank.View.IsMine),
            Quarry.LootBox => Scenes.FindAll<LootBox>(),
            _ => Scenes.FindAll<InventoryObject>(),
        };
        // Sorting by id makes the order independent of how the scene was searched, so the same
        // random draw picks the same target.
        return [.. found.OrderBy(target => target.View.Id).Select(target => target.Object)];
    }

    /// <summary>
    /// Moves the rooster straight to just above the point, with no walking. It does nothing for a
    /// rooster that is dead, paused or in a car.
    /// </summary>
    private static void StepTo(Vector3 point)
    {
        const float Hop = 0.3f;
        // A scramble can catch a player on its way out of a match, with the vehicles still about and the match gone.
        if (GameController.instance.OrNull()?.OurPlayer.OrNull() is { IsAlive: true, isPaused: false, isInCar: false } rooster)
            rooster.Object.Position = point + Vector3.Up * Hop;
    }
}
