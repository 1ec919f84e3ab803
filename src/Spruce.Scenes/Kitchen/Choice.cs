namespace Spruce.Scenes;

/// <summary>The hidden panel and Next button of a <see cref="ChoiceState"/>.</summary>
class Choice(KitchenLevel level, string stem, int count, int first = 0)
{
    public ChoicePanel Cells { get; } = level.Choices(stem, count, first, besideNext: true);
    public int Count { get; } = count;
    public Node Panel => Cells.Node;
    public Node Next { get; } = level.Stage.Interface.NextButton(count).Node.Hide();

    /// <summary>Makes every cell free.</summary>
    public void Bind(ChoiceState state, Action<int> pick)
    {
        Cells.BindAll(pick);
        BindNext(state);
    }

    protected void BindNext(ChoiceState state) => Next.Require<Button>().Clicked += state.OnClickNext;
}
