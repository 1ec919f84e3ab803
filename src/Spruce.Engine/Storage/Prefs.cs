namespace Spruce.Engine;

/// <summary>The preference store: the integers and floats that outlive a run. Changes reach the disk by themselves.</summary>
public static class Prefs
{
    public static IEnumerable<string> Keys => Store.Values.Ints.Keys.Concat(Store.Values.Floats.Keys);

    static PrefStore Store => World.Current.Prefs;

    public static bool HasKey(string key) => Store.Values.Ints.ContainsKey(key) || Store.Values.Floats.ContainsKey(key);

    public static int GetInt(string key, int absent = 0) => Store.Values.Ints.GetValueOrDefault(key, absent);

    public static float GetFloat(string key, float absent = 0) => Store.Values.Floats.GetValueOrDefault(key, absent);

    public static void SetInt(string key, int value)
    {
        Store.Change().Floats.Remove(key);
        Store.Values.Ints[key] = value;
    }

    /// <summary>A value that is not finite could not be read back, so it is refused with a warning and the stored one stays.</summary>
    public static void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Log.Warning($"\"{key}\" cannot hold {value}, and keeps what it held.");
            return;
        }

        Store.Change().Ints.Remove(key);
        Store.Values.Floats[key] = value;
    }

    public static void DeleteAll()
    {
        Store.Change().Ints.Clear();
        Store.Values.Floats.Clear();
    }

    /// <summary>Has the store written at the end of this step, as one whole.</summary>
    public static void Save() => Store.Hurry();
}
