namespace Spruce.Game;

public enum MiniGameColor { red, green, blue, yellow }

/// <summary>The puzzle in the wire box: every end on the left has to be joined to the end of its colour on the right.</summary>
public sealed class MiniGame_Chandeleir : Behaviour
{
    public required Wire2_Chandeleir[] leftWires, rightWires;

    /// <summary>A wire's length in its parent's space for each unit that it spans.</summary>
    public float multiplier = 2.25f;

    public List<Wire2_Chandeleir> allWires = [];

    /// <summary>May be called more than once.</summary>
    public Action? OnComplete;

    public void Init()
    {
        var level = LevelController_Chandeleir.Required;
        allWires = [.. leftWires, .. rightWires];
        foreach (var end in allWires)
            (end.selectClip, end.stretchClip, end.connectClip, end.errorClip) = (level.pickClip, level.wireStretchAudClip, level.wireConnectAudClip, level.wireErrorAudClip);
    }

    public void CheckIfCompleted()
    {
        var joined = leftWires.Count(end => end.isConnectedCorrectly);
        ProgressionBarController.Instance?.FillSlot(LevelController_Chandeleir.WiringSlot, joined / (float)leftWires.Length);
        var (left, right) = (joined == leftWires.Length, rightWires.All(end => end.isConnectedCorrectly));
        Log.Info($"Completion check - Left wires correct: {left} ({joined}/{leftWires.Length}), Right wires correct: {right}");
        if (!left || !right)
            return;
        Log.Info("Level Complete - All wires connected correctly!");
        OnComplete?.Invoke();
    }
}
