/*
 * Keeps one menu backdrop active and remembers its list index in the preferences. OnWake shows the
 * saved one and SwitchToNext moves on by one; both go through Show, which activates the backdrop
 * and then raises MenuEnvChanged. An entry supplies either an object already in the scene or a
 * template to instantiate. The list needs at least one entry.
 */
namespace Barnstorm.Game;

/// <summary>Shows the chosen backdrop behind the menus, and steps through them.</summary>
public sealed class MenuEnvObjectManager : Component
{
    public static MenuEnvObjectManager instance = null!;

    public List<MenuEnvEntry> menuEnvObjectsPrefabsList = [];

    public static event Action<MenuEnvObject>? MenuEnvChanged;

    public static int SavedMenuIndex
    {
        get => Preferences.GetInt(nameof(SavedMenuIndex));
        set => Preferences.SetInt(nameof(SavedMenuIndex), value);
    }

    /// <summary>The backdrop shown, from the moment the manager has woken.</summary>
    public MenuEnvObject curMenuEnvObject { get; set; } = null!;

    public void SwitchToNext()
    {
        var previous = curMenuEnvObject;
        var position = menuEnvObjectsPrefabsList.FindIndex(entry => entry.id == previous.id);
        // An id that is not found gives -1, so the step lands on 0. With three entries, position 2
        // wraps to (2 + 1) % 3 = 0.
        SavedMenuIndex = (position + 1) % menuEnvObjectsPrefabsList.Count;
        Show(SavedMenuIndex);
        // A lone scene object follows itself, and hiding it here would leave no backdrop.
        if (previous == curMenuEnvObject)
            return;
        previous.Object.SetActive(false);
        // An entry's own scene object must survive for its next turn, while a copy made from a
        // template is instantiated afresh by Show.
        if (position < 0 || menuEnvObjectsPrefabsList[position].inScene != previous)
            previous.Object.Destroy();
    }

    protected override void OnWake()
    {
        curMenuEnvObject.OrNull()?.Object.SetActive(false);
        instance = this;
        // A saved index outside the list falls back to the first entry, and the preference is left
        // as it was.
        Show(SavedMenuIndex >= 0 && SavedMenuIndex < menuEnvObjectsPrefabsList.Count ? SavedMenuIndex : 0);
    }

    private void Show(int index)
    {
        var entry = menuEnvObjectsPrefabsList[index];
        curMenuEnvObject = entry.inScene ?? entry.template!.Instantiate(Vector3.Zero, Quaternion.Identity).Get<MenuEnvObject>()!;
        curMenuEnvObject.Object.SetActive(true);
        MenuEnvChanged?.Invoke(curMenuEnvObject);
    }
}
