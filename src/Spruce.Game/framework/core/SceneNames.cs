/*
 * Gathers the names and build indexes by which scenes are loaded and recognised. LevelButton
 * compares these strings with a button's scene name and with the active scene, so a spelling
 * changed only here breaks the match.
 */
namespace Spruce.Game;

public static class SceneNames
{
    public const int ConsentIndex = 0;
    public const int LoadingIndex = 1;

    public const string Consent = "Consent";
    public const string Loading = "Loading";
    public const string DrawingRoomStory = "01_1 Story";
    public const string DrawingRoom = "01_2 LevelSelection";
    public const string Aquarium = "01_3 Aquarium";
    /// <summary>
    /// LevelButton.ObjectOf compares the whole string, so it must equal the button's sceneName
    /// letter for letter.
    /// </summary>
    public const string Chandelier = "01_4 Chandeleir";
    public const string Rug = "01_5 Rug";
    public const string Sofa = "01_6 Sofa";
    public const string Wall = "01_7 Wall";
    public const string Window = "01_8 Window";

    /// <summary>Names the clock in the hub; there is no such scene.</summary>
    public const string Clock = "01_7 Clock";

    public const string KitchenStory = "Opening_Scene_Kitchen";
    public const string Kitchen = "LevelSelectionKitchen";
    public const string Cabinet = "Cabinet";
    public const string Fridge = "Fridge";
    public const string Sink = "Sink";
    public const string Stove = "Stove";
}
