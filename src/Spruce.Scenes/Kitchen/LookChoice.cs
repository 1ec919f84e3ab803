namespace Spruce.Scenes;

/// <summary>The choice of a <see cref="LookChoiceState"/>. The last two looks are earned by an advertisement.</summary>
/// <param name="level">The level that ends with the choice.</param>
/// <param name="thing">What the cells' pictures and the rewards' events are named after: "Sink".</param>
/// <param name="looks">How many can be picked; the plain look is not among them.</param>
sealed class LookChoice(KitchenLevel level, string thing, int looks) : Choice(level, $"{thing.ToLowerInvariant()}-look", looks, first: 1)
{
    /// <returns>The gates of the two rewarded looks, for the scene's <see cref="RewardedIconHandler"/>.</returns>
    public (RewSkip First, RewSkip Second) Bind(LookChoiceState state)
    {
        void Choose(int cell) => state.OnClickSkins(cell + state.FirstButton);

        BindNext(state);
        for (var cell = 0; cell < Count - 2; cell++)
            Cells.Bind(cell, Choose);
        return (Cells.BindRewarded(Count - 2, Choose, $"{thing}_rew_Skin1"), Cells.BindRewarded(Count - 1, Choose, $"{thing}_rew_Skin2"));
    }
}
