namespace Spruce.Game;

/// <summary>Says which food a dragged item is.</summary>
public sealed class DraggedFridgeItem : Behaviour
{
    public const string Tag = "DraggedFridgeItem";

    public required int id;
}

/// <summary>The place of one food in the fridge. Other foods pass over it.</summary>
public sealed class FridgeItem : Behaviour, IContactListener
{
    public required int Id;

    /// <summary>The food in its place, and the outline that stands for it until then.</summary>
    public required Node fillState, mockUpState;

    public void OnContactBegin(Collider other)
    {
        if (other.Node.Tag == DraggedFridgeItem.Tag && other.Node.Require<DraggedFridgeItem>().id == Id)
            EnableIcon(other.Node);
    }

    public void EnableIcon(Node obj)
    {
        Sfx.Play(s => s.Place);
        obj.Destroy();
        mockUpState.Require<SpriteRenderer>().Enabled = false;
        fillState.Show();
        LevelController_Fridge.Required.dragAndPlace.IncrementPlacedCount();
    }
}
