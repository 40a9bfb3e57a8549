/*
 * Looks for broken content by running the real game in a test world. One test searches the opening
 * scene and a hosted match with ContentWalk, which goes from the scene roots and the templates
 * through components and public fields and gathers faults as text. The other hosts a match on one
 * map after another and checks that the player stays put and unhurt.
 */
using System.Collections;
using System.Reflection;

namespace Barnstorm.Game.Tests;

/// <summary>Walks every scene, and every template that can be reached from one.</summary>
public class ContentTests
{
    [Fact]
    public void EverythingBuildsWithItsReferencesSetItsButtonsWiredAndItsLabelsTranslated()
    {
        using var world = new TestWorld();
        var client = world.AddClient();
        var faults = client.Get(static () => ContentWalk.Faults());

        world.Host(GameMode.FreeMode, MapID.Farm2, client);
        faults.AddRange(client.Get(static () => ContentWalk.Faults()));
        // Read last, when both the first scene and the match have had their chance to show labels.
        faults.AddRange(client.Get(static () => Labels.Untranslated.Select(text => $"'{text}' is not translated").ToList()));

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    [Fact]
    public void EverySceneLoadsAndOurRoosterStandsInEveryMap()
    {
        using var world = new TestWorld { FrameTime = 0.05 };
        var client = world.AddClient();
        foreach (var map in Atlas.Maps)
        {
            world.Host(GameMode.FreeMode, map.Id, client, room: $"{map.Id}");
            var spawn = client.Position;
            world.Wait(2);
            // A fall moves the player a unit or more within the two seconds, and harm lowers the
            // 100 hit points, so either one fails the map.
            Assert.True(
                Vector3.Distance(spawn, client.Position) < 1 && client.HitPoints == 100,
                $"No safe footing at {spawn} in {map.Id}"
            );
            // The way back to the first scene must be finished before the next map is hosted.
            client.Press(Key.Escape);
            client.Press("Menu");
            world.WaitUntil(() => client.Scene == GameContent.FirstScene);
        }
    }

    private sealed class ContentWalk
    {
        private readonly NullabilityInfoContext nullability = new();
        /// <summary>
        /// Compares by reference, so two equal objects are both searched, while a cycle of
        /// references still ends.
        /// </summary>
        private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        private readonly List<string> faults = [];

        public static List<string> Faults()
        {
            var walk = new ContentWalk();
            // The roots are copied first, so the walk does not depend on the live collection
            // staying unchanged.
            foreach (var root in Scenes.Roots.ToList())
                walk.VisitTree(root);
            foreach (var template in Templates.All.Values.ToList())
                walk.Visit(template);
            return walk.faults;
        }

        private void VisitTree(SceneObject root)
        {
            foreach (var component in root.Tree().SelectMany(node => node.Components))
            {
                if (component is Button { HasListeners: false } && IsWiredByNow(component.Object))
                    faults.Add($"the button {PathOf(component.Object)} leads nowhere");
                VisitFields(component);
            }
        }

        private void Visit(object? value)
        {
            // Scene objects and components end the search here, because VisitTree reaches them
            // through their tree. The test for seen comes last, so what is skipped is not
            // recorded.
            if (value is null or string or SceneObject or Component || !seen.Add(value))
                return;
            if (value is Template template)
                VisitTree(template.Prototype);
            else if (value is IList list)
                list.Cast<object>().ToList().ForEach(Visit);
            else
                VisitFields(value);
        }

        private void VisitFields(object owner)
        {
            // Only types from the game's own assembly are searched by field. Lists are handled
            // before this point, so their elements are still visited.
            if (owner.GetType().Assembly != typeof(GameController).Assembly)
                return;
            foreach (var field in owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                var value = field.GetValue(owner);
                // A field declared with a question mark may be null; one declared without it is a
                // fault when null.
                if (value is null && nullability.Create(field).ReadState == NullabilityState.NotNull)
                    faults.Add($"{owner.GetType().Name}.{field.Name} is not set");
                Visit(value);
            }
        }

        /// <summary>Rows are wired as they are filled, so a template's buttons are checked only on its instances.</summary>
        private static bool IsWiredByNow(SceneObject button) => Scenes.Roots.Contains(button.Root);

        /// <summary>
        /// Recurses to the root first, giving a path such as Canvas/Panel/Back.
        /// </summary>
        private static string PathOf(SceneObject node) => node.Parent is null ? node.Name : $"{PathOf(node.Parent)}/{node.Name}";
    }
}
