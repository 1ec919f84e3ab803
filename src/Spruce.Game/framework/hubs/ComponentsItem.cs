namespace Spruce.Game;

/// <summary>Stored as a number. Any other number counts as <see cref="free"/>.</summary>
public enum BuyType { free, AD }

// The names of these two go into the save's keys: never correct their spelling.
public enum RoomType { DrawingRoom, Kitchen, Bathroom }

public enum DrawingRoomComponentType { Chandeleir, Wall, Window, Sofa, Rug, Aquarium, Clock }

/// <summary>One look of a room object, and whether it must still be earned by an advertisement.</summary>
public sealed class ComponentsItem
{
    public required Sprite icon;
    public BuyType defaultBuyType;
    public BuyType buyType;

    /// <summary>The design event sent when the look is earned.</summary>
    public string customEventName = "Rew_";

    public RoomType roomType;
    public DrawingRoomComponentType componentType;
    public int index;

    string Key => $"{roomType}_{componentType}_item_{index}_buyType";

    public void Init(RoomType roomType, DrawingRoomComponentType componentType, int index)
    {
        (this.roomType, this.componentType, this.index) = (roomType, componentType, index);
        Store((BuyType)GameManager.Required.GetPrefValue(Key, (int)defaultBuyType));
    }

    public void Unlock() => Store(BuyType.free);

    public void Reset() => Unlock();

    void Store(BuyType kind)
    {
        buyType = kind;
        GameManager.Required.SetPrefValue(Key, (int)kind);
    }
}
