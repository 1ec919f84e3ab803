/*
 * Builds the drawing room hub, where each object is a button that leads to its own level. Build
 * makes the seven RoomObjects first, lets RoomLife attach the props, sounds and gloom that change
 * with them, and then creates the DrawingRoomHandler from the results. The handler needs the
 * buttons and the buttons need the handler, so the links back to it are set last.
 */
using static Spruce.Game.DrawingRoomComponentType;

namespace Spruce.Scenes;

static class DrawingRoomScene
{
    public static void Build()
    {
        var stage = new Stage();
        var room = new RoomParts(stage, Assets.Sheet("drawing-room"), stage.Root.Group("markers"), ScreenFade.Build());
        var wall = new RoomObject(room, Wall, SceneNames.Wall, RoomOrder.Wall);
        var window = new RoomObject(room, Window, SceneNames.Window, RoomOrder.OnWall);
        var clock = new RoomObject(room, Clock, SceneNames.Clock, RoomOrder.OnWall);
        var rug = new RoomObject(room, Rug, SceneNames.Rug, RoomOrder.Rug);
        var aquarium = new RoomObject(room, Aquarium, SceneNames.Aquarium, RoomOrder.Furniture);
        var sofa = new RoomObject(room, Sofa, SceneNames.Sofa, RoomOrder.Furniture);
        var chandelier = new RoomObject(room, Chandeleir, SceneNames.Chandelier, RoomOrder.Furniture);
        wall.Button.Node.Tag = DrawingRoomHandler.BackdropTag;
        // The clock is left out: the handler takes its button separately, and it has no share in
        // the gloom, which these six objects divide among them.
        RoomObject[] levels = [sofa, rug, aquarium, window, chandelier, wall];

        // The Dress calls fill life.Ambience, which is copied into the handler below, so a sound
        // added after that would not reach it.
        var life = new RoomLife(stage.Root, room.Art);
        life.AddGloom(levels);
        life.DressWall(wall);
        life.DressWindow(window);
        life.DressChandelier(chandelier);
        life.DressSofa(sofa);
        life.DressRug(rug);
        life.DressAquarium(aquarium);
        life.DressClock(clock);

        var menu = VariantMenu.AddTo(stage);
        // The button is passed to the handler hidden, and its click is connected once the handler
        // exists.
        var next = stage.Interface.NextButton(RoomAssets.LookCount);
        var hub = stage.Root.Add(new DrawingRoomHandler
        {
            levelButtons = [.. levels.Select(level => level.Button)],
            clocklevelButtons = clock.Button,
            SceneTransitionAnimatior = room.Fade,
            buttonsIcon = room.Markers,
            ClockNextButton = next.Node.Hide(),
            buyMenuObj = menu.Node,
            level1CustomAudioSources = [.. life.Ambience],
            starsShine = stage.Root.Group("stars").AtOrder(RoomOrder.Effects).Particles(Effects.Sparkles(new(2.4f)) with { Burst = 14, Speed = (0.4f, 1.2f) }),
            smokeEffectSofa = sofa.Smoke,
            smokeEffectRug = rug.Smoke,
            smokeEffectWindow = window.Smoke,
            smokeEffectChandlier = chandelier.Smoke,
            smokeEffectClock = clock.Smoke,
            smokeEffectAquariam = aquarium.Smoke,
            clockLevelIcon = clock.Button.Node.Children[0].Renderer,
            greeIconSprite = clock.Button._greenSprite,
            _circleColliderRugButton = rug.Collider,
        });

        next.Clicked += hub.AutoLoadKitchenScene;
        menu.roomHandler = hub;
        ToolSounds.AddTo(stage.Root).roomHandler = hub;
        // The clock is appended because it is missing from levels but its button needs the handler
        // too.
        foreach (var thing in levels.Append(clock))
            thing.Button.roomHandler = hub;
    }
}
