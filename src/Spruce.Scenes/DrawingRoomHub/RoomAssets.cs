namespace Spruce.Scenes;

/// <summary>The drawing room's seven objects as the variant menu knows them: three looks each, the last one rewarded.</summary>
static class RoomAssets
{
    public const string Sheet = "drawing-room-looks";
    public const int LookCount = 3;

    /// <summary>What the object's sprites are called, in this sheet and in the hub's.</summary>
    public static string Stem(DrawingRoomComponentType type) => type == DrawingRoomComponentType.Chandeleir ? "chandelier" : type.ToString().ToLowerInvariant();

    public static RoomComponentSO Of(DrawingRoomComponentType type) => new()
    {
        itemType = type,
        roomType = RoomType.DrawingRoom,
        icons =
        [
            .. Assets.Sheet(Sheet).Series(Stem(type)).Select((icon, index) => new ComponentsItem
            {
                icon = icon,
                defaultBuyType = index == LookCount - 1 ? BuyType.AD : BuyType.free,
                customEventName = $"{type}_rew_Look{index + 1}",
            }),
        ],
    };
}
