/*
 * Loads the preferences and writes them back some steps after a change. Change starts a countdown,
 * Step runs it down and Save queues the file on the DataDirectory; Hurry makes the next Step save.
 * Callers edit Values in place, so they must go through Change for the edit to be written.
 */
namespace Spruce.Engine;

/// <summary>Keeps the preferences in "prefs.json", with the last good copy beside it.</summary>
sealed class PrefStore
{
    const string FileName = "prefs.json";
    const string BackupName = FileName + ".bak";
    const string DamagedName = FileName + ".damaged";

    /// <summary>Changes that come together are written together.</summary>
    const int StepsBeforeSaving = 15;

    readonly DataDirectory data;
    /// <summary>
    /// Null while there is nothing to save.
    /// </summary>
    int? stepsLeft;

    public PrefStore(DataDirectory data)
    {
        this.data = data;
        Values = data.Exists(FileName) ? PrefValues.Parse(data.Read(FileName)) ?? Recover() : new PrefValues();
    }

    public PrefValues Values { get; }

    public PrefValues Change()
    {
        // Later changes do not restart the countdown, so a steady stream of them cannot put off
        // the write.
        stepsLeft ??= StepsBeforeSaving;
        return Values;
    }

    public void Hurry() => stepsLeft = 0;

    public void Step()
    {
        // Null stays null when decremented and is not <= 0, so an unchanged store is left alone.
        if (--stepsLeft <= 0)
            Save();
    }

    public void Save()
    {
        if (stepsLeft == null)
            return;
        stepsLeft = null;
        data.Replace(FileName, Values.ToJson(), BackupName);
    }

    PrefValues Recover()
    {
        var backup = PrefValues.Parse(data.Read(BackupName));
        Log.Warning($"{FileName} is unreadable and was kept as {DamagedName}; " + (backup != null ? "the backup was loaded." : "there is no usable backup, so the game starts afresh."));
        var values = backup ?? new PrefValues();
        // Keeps the unreadable file under DamagedName, so that it does not overwrite the backup.
        data.Replace(FileName, values.ToJson(), DamagedName);
        return values;
    }
}
