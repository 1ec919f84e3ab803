/*
 * Plays the cabinet level: doors, garbage, webs and vacuum, then the choice of crockery and of a
 * look. The doors and the webs have gestures of their own here, which do nothing when their target
 * or tool cannot be used, so they can simply be tried again.
 */
namespace Spruce.Playtest;

sealed class CabinetScript : KitchenLevelScript
{
    const float DustingSpeed = 600;

    static readonly Vector2 Stroke = new(0.4f, 0.1f);

    public override string Scene => SceneNames.Cabinet;

    protected override IReadOnlyList<LevelStep> Steps(Player player)
    {
        var cabinet = LevelController_Cabinet.Required;
        var (crockery, look) = (cabinet.crockerySelectionState, cabinet.skinsSelectionState);
        return
        [
            new("doors", () => OpenDoor(player), () => cabinet.doorOpenState.Count / 2f),
            new("garbage", () => ThrowAway(player)),
            new("webs", () => Dust(player)),
            new("vacuum", () => Rub(player, cabinet.vacuumCleaningState)),
            Choosing(player, "crockery", crockery.CrokeryPanel, crockery.NextButton),
            Choosing(player, "look", look.skinsPanel, look.NextButton),
        ];
    }

    static void OpenDoor(Player player)
    {
        // Any stops at the first door that takes the tap, so a try opens one door at most and
        // rests only if it tapped.
        if (Node.FindAll<CabinetDoor>().Any(door => player.Tap(door.Node)))
            player.Hand.Rest(0.7f);
    }

    static void Dust(Player player)
    {
        if (Node.Find<CabinetDuster>()?.Node is not { } duster || !player.Grab(duster, TipOf(duster)))
            return;
        foreach (var web in Targets(CabinetDuster.WebTag))
        {
            var middle = web.Centre;
            player.SteerOnto(middle);
            // SteerOnto comes first because it notes a web out of reach, which Steer does not. The
            // strokes then swing about the middle until the web's collider is off, eight at most.
            for (var strokes = 0; strokes < 8 && web.IsRunning; strokes++)
                player.Steer(strokes % 2 == 0 ? middle + Stroke : middle - Stroke, DustingSpeed);
        }
    }
}
