/*
 * Makes one row per outfit from a template and ties its buttons to the caller's callbacks; the
 * caller owns the list of rows, which is how the next fill finds the old ones to remove.
 */
namespace Barnstorm.Game;

/// <summary>One row of a list of saved outfits.</summary>
public sealed class SavedSkinUIBtn : Component
{
    public Label textName = null!;
    public Button deleteBtn = null!;

    /// <summary>Replaces the rows of a list. Without <paramref name="delete"/> they have no delete button.</summary>
    public static void Fill(
        List<SceneObject> rows,
        Template template,
        SceneObject parent,
        IEnumerable<SavedSkinDataItem> outfits,
        Action<SavedSkinDataItem> choose,
        Action<SavedSkinDataItem>? delete = null
    )
    {
        foreach (var old in rows)
        {
            old.SetActive(false);
            old.Destroy();
        }
        rows.Clear();
        foreach (var outfit in outfits)
        {
            var row = template.Instantiate(parent);
            var parts = row.Get<SavedSkinUIBtn>()!;
            row.Name = $"Outfit {outfit.name}";
            row.Get<Button>()!.Clicked += () => choose(outfit);
            parts.textName.Text = outfit.name;
            // The handler is attached in either case; without a delete callback it does nothing,
            // and the button is hidden below as well.
            parts.deleteBtn.Clicked += () => delete?.Invoke(outfit);
            parts.deleteBtn.Object.SetActive(delete is not null);
            rows.Add(row);
        }
    }
}
