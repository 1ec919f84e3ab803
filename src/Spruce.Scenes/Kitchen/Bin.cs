namespace Spruce.Scenes;

/// <summary>What a garbage step's rubbish is dropped in. It comes and goes with its entrance.</summary>
sealed class Bin
{
    readonly Entrance entrance;

    /// <param name="entrance">Of the garbage step.</param>
    /// <param name="back">With a "mouth" box.</param>
    /// <param name="front">Hides what has been dropped in.</param>
    public Bin(Entrance entrance, Sprite back, Sprite front)
    {
        this.entrance = entrance;
        Node = entrance.Node.Picture(back).Tagged(CabinetTrash.BasketTag);
        Node.Box("mouth");
        Node.Picture(front).AtOrder(KitchenTool.Order + 2);
    }

    public Node Node { get; }

    /// <summary>Makes a picture on the stage a piece of rubbish, which may be picked up once the bin has come in.</summary>
    public void Takes(Node item, CabinetTrash trash, float delay = StepCues.Ready)
    {
        var grip = entrance.Node.Arm(item.Box(), delay);
        var drag = item.Add(new Draggable { isPieceItem = true });
        item.Add(trash);
        Highlight.Ring(item).ShownWhile(() => grip.IsRunning && !drag.isDragging);
        entrance.Node.Cue(delay, () => item.Order = KitchenTool.Order);
    }

    public void Demonstrate(Vector2 rubbish) => entrance.Demonstrate(rubbish, Node.Position);
}
