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

        /// <summary>Dims and brightens for as long as it is shown.</summary>
        public Node Pulses() => node.Plays(new Clip().Fade(node, (0, 1), (0.5f, 0.6f), (1, 1)).Looping()).Node;

        /// <summary>Turns clockwise for as long as it is shown.</summary>
        public Animator Spins(float secondsPerTurn) => node.Plays(new Clip().Rotate(node, (0, 0), (secondsPerTurn, -360, Ease.Linear)).Looping());

        /// <summary>Swells up from nothing each time that it is shown.</summary>
        public Node Swells(float delay = 0)
        {
            var size = node.LocalScale.X;
            return node.Plays(new Clip().Scale(node, (0, 0), (delay + 0.01f, 0), (delay + 0.35f, size, Ease.OutBack))).Node;
        }

        /// <summary>Is put down from just above its place, with a bounce and a sound, each time that it is shown.</summary>
        public Node SetsDown(string sound)
        {
            var place = node.LocalPosition;
            return node.Plays(new Clip()
                .Sound(0.05f, sound)
                .Fade(node, (0, 0), (0.15f, 1))
                .Move(node, (0, place + new Vector2(0, 0.2f)), (0.18f, place, Ease.InQuad), (0.27f, place + new Vector2(0, 0.04f), Ease.OutQuad), (0.36f, place, Ease.InQuad))).Node;
        }
    }

    extension(Clip clip)
    {
        /// <summary>Plays one of the scene's own sounds.</summary>
        public Clip Sound(float time, string name) => clip.At(time, () => Sfx.Play(_ => Assets.Sound(name)));

        /// <summary>Fades out what game code has switched off in the step in which the clip begins, so that it does not just vanish.</summary>
        public Clip Melt(Node node) => clip.Show(0, node).Fade(node, (0, 1), (0.6f, 0)).Hide(0.6f, node);
    }
}
