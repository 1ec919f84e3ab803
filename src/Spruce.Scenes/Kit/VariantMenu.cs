namespace Spruce.Scenes;

/// <summary>
/// The drawing room's menu of looks, for the hub and for every level, with the scene's <see cref="UIManager"/>.
/// It starts hidden, and <see cref="BuyMenuController.ShowMenu"/> fills it from the object last tapped in the hub.
/// </summary>
public static class VariantMenu
{
    public static BuyMenuController AddTo(Stage stage)
    {
        var node = new Node("variant menu", stage.Interface);
        var buyPanel = new Node("buy panel", node).Hide();
        var choices = new ChoicePanel(buyPanel, besideNext: true, [.. Assets.Sheet(RoomAssets.Sheet).Sprites.Take(RoomAssets.LookCount)]);
        foreach (var cell in choices.Cells)
            cell.Node.Add(new BuyMenuButton { bgImage = cell.Background, icon = cell.Icon, button = cell.Button, adIcon = cell.Badge, selectedBox = cell.Frame });

        stage.Interface.Add(new UIManager { buyPanel = buyPanel });
        return node.Add(new BuyMenuController { menuParent = choices.Node, selectedSp = ChoicePanel.SelectedSprite, idleSp = ChoicePanel.IdleSprite });
    }
}
