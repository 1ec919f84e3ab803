namespace Spruce.Scenes;

/// <summary>Small pieces of stage business that are no game logic: a door that swings when a step begins, a hose that follows its tool.</summary>
public static class Cues
{
    extension(Node node)
    {
        /// <summary>Does something so long after each time that the node is shown.</summary>
        public void Cue(float seconds, Action action) => node.Add(new Animator(new Clip().At(seconds, action)));

        /// <summary>Does something in every step while the node is shown, after the tools have moved.</summary>
        public void EachStep(Action action) => node.Add(new Animator(new Clip().At(Time.Step, action).Looping()));

        /// <summary>Does something once, in the first step in which the node is shown and the condition holds.</summary>
        public void When(Func<bool> condition, Action action)
        {
            var isDone = false;
            node.EachStep(() =>
            {
                if (isDone || !condition())
                    return;
                isDone = true;
                action();
            });
        }

        /// <summary>Plays a clip from each time that the node is shown.</summary>
        public Animator Plays(Clip clip) => node.Add(new Animator(clip));

        /// <summary>Swells up from nothing each time that it is shown.</summary>
        public Node Swells(float delay = 0)
        {
            var size = node.LocalScale.X;
            return node.Plays(new Clip().Scale(node, (0, 0), (delay + 0.01f, 0), (delay + 0.35f, size, Ease.OutBack))).Node;
        }
    }
}
