namespace Spruce.Scenes;

public static class RewardedChoice
{
    /// <summary>Like <see cref="ChoicePanel.Bind"/>, but the cell wears a badge and its first click has to be earned by an advertisement.</summary>
    /// <param name="panel">The panel that has the cell.</param>
    /// <param name="index">The cell, which <paramref name="choose"/> is called with.</param>
    /// <param name="choose">The choice itself.</param>
    /// <param name="eventName">The design event of the reward.</param>
    /// <returns>The gate, for the scene's <see cref="RewardedIconHandler"/> to open if the look was earned before.</returns>
    public static RewSkip BindRewarded(this ChoicePanel panel, int index, Action<int> choose, string eventName)
    {
        var cell = panel.Cells[index];
        var gate = cell.Node.Add(new RewSkip
        {
            customEventName = eventName,
            isAllowToShowRewClick = true,
            rewardedIcon = cell.Badge.Show(),
            selectedIcon = cell.Frame,
            targetBtn = new Node("choice", cell.Node).Add(new Button(() =>
            {
                panel.Select(index);
                choose(index);
            })),
        });
        cell.Button.Clicked += gate.CallRewardedVideoAd;
        return gate;
    }
}
