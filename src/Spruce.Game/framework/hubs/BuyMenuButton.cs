/*
 * Shows one look in the variant menu and keeps what a tap on it needs. BuyMenuController calls
 * Present on each rebuild, then reads type, index and customEventName when the cell is chosen.
 */
namespace Spruce.Game;

/// <summary>One cell of the variant menu.</summary>
public sealed class BuyMenuButton : Behaviour
{
    public required Image bgImage;
    public required Image icon;
    public required Button button;
    public required Node adIcon;
    public required Node selectedBox;

    public BuyType type;
    public int index;
    public string customEventName = "Rew_";

    public void Present(ComponentsItem look, bool selected, Sprite background)
    {
        (index, type, customEventName) = (look.index, look.buyType, look.customEventName);
        icon.Sprite = look.icon;
        bgImage.Sprite = background;
        // The look already in use cannot be chosen again.
        button.Interactable = !selected;
        adIcon.SetActive(type == BuyType.AD);
        selectedBox.SetActive(selected);
    }
}
