namespace Spruce.Game;

/// <summary>A restorable object of a room: its looks, and which of them the save holds.</summary>
public sealed class RoomComponentSO
{
    public required DrawingRoomComponentType itemType;
    public RoomType roomType;

    /// <summary>In the order of the menu.</summary>
    public required ComponentsItem[] icons;

    int lockId;

    /// <summary>As last read or set: 0 while the object is not restored, else its look's index plus 1.</summary>
    public int LockID => lockId;

    /// <summary>What the save holds now, which a level may have changed since <see cref="Init"/>.</summary>
    public int StoredLockID => GameManager.Required.GetPrefValue(Key);

    string Key => KeyOf(itemType, roomType);

    public static string KeyOf(DrawingRoomComponentType item, RoomType room = RoomType.DrawingRoom) => $"{room}_{item}_lockId";

    /// <summary>Reads the save. An object stored in a look that it does not have is restored in its first.</summary>
    public void Init()
    {
        if (!GameManager.Required.HasPrefValue(Key))
            Store(0);
        lockId = StoredLockID is >= 0 and var stored && stored <= icons.Length ? stored : 1;
        for (var i = 0; i < icons.Length; i++)
            icons[i].Init(roomType, itemType, i);
    }

    /// <summary>A look once chosen stays free.</summary>
    public void SetLockID(int id)
    {
        Store(id);
        icons[id - 1].Unlock();
    }

    public void Reset()
    {
        Store(0);
        icons.ForEach(look => look.Unlock());
    }

    void Store(int id)
    {
        lockId = id;
        GameManager.Required.SetPrefValue(Key, id);
    }
}
