namespace Spruce.Scenes;

/// <summary>The hidden panel and Next button of a <see cref="LookChoiceState"/>. The last two looks are earned by an advertisement.</summary>
/// <param name="level">The level that ends with the choice.</param>
/// <param name="thing">What the cells' pictures and the rewards' events are named after: "Sink".</param>
/// <param name="looks">How many can be picked; the plain look is not among them.</param>
sealed class LookChoice(KitchenLevel level, string thing, int looks)
{
    readonly ChoicePanel choices = level.Choices($"{thing.ToLowerInvariant()}-look", looks, first: 1);
    readonly Button next = level.Stage.Interface.NextButton().Node.Hide().Require<Button>();

    public Node Panel => choices.Node;
    public Node Next => next.Node;

    /// <returns>The gates of the two rewarded looks, for the scene's <see cref="RewardedIconHandler"/>.</returns>
    public (RewSkip First, RewSkip Second) Bind(LookChoiceState state)
    {
        void Choose(int cell) => state.OnClickSkins(cell + state.FirstButton);

        next.Clicked += state.OnClickNext;
        for (var cell = 0; cell < looks - 2; cell++)
            choices.Bind(cell, Choose);
        return (choices.BindRewarded(looks - 2, Choose, $"{thing}_rew_Skin1"), choices.BindRewarded(looks - 1, Choose, $"{thing}_rew_Skin2"));
    }
}
