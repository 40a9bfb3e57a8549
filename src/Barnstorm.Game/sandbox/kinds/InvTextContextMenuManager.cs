/*
 * Makes itself the listener of the sign's style panel: a colour picked there changes the label on
 * this client, and closing the panel has the sign send its whole style to everybody.
 */
namespace Barnstorm.Game;

/// <summary>Opens the style panel of the sign on its object.</summary>
public sealed class InvTextContextMenuManager : InvObjContextMenuManager
{
    public TextInvObj textInvObj = null!;

    protected override void OnWake() => textInvObj = Get<TextInvObj>()!;

    public override void OnCallContextMenu(InventoryObject parentObj)
    {
        if (GameWindow.instance.OrNull()?.invTextPropsWidget is not { } panel)
            return;
        panel.SetListener(this);
        panel.ShowPanel(true);
    }

    public void UpdateFontColor(Color color) => textInvObj.textUI.Color = color;

    public void OnPropsWidgetClosed(int fontIndex)
    {
        // The sign may be gone by the time its panel closes.
        if (textInvObj.Exists())
            textInvObj.SyncParams(fontIndex);
    }
}
