/*
 * Builds the short-break dialogue: three pictures of one room and a broom, handed to
 * AdLoadingPanel_Listener as its states. The pictures share RoomPlace so that they coincide. No
 * close button is added, so the panel itself offers the player no way out.
 */
namespace Spruce.Scenes;

/// <summary>The panel before an interstitial. It keeps to the lower half, and leaves the upper to the medium rectangle.</summary>
static class BreakPanel
{
    static readonly Vector2 RoomPlace = new(0, 10);
    static readonly Vector2[] Glints = [new(-190, 130), new(170, 160), new(40, -20), new(-120, -130), new(210, -110)];

    public static Node Build(Node canvas)
    {
        var modal = new Modal(canvas, "Short break", new(840, 780));
        var sheet = modal.Sheet;
        // Replaces the place that Modal gave the sheet. Half its height of 780 is 390, so its top
        // edge lies at the middle of the screen.
        sheet.LocalPosition = new(0, -390);
        sheet.Remark("Back after an advertisement", new(0, -286), 42);
        modal.Panel.Add(new AdLoadingPanel_Listener
        {
            CleanState = sheet.Illustration("room-clean", RoomPlace).Node,
            GlowingState = Glowing(sheet),
            DirtyState = Dirty(sheet),
            Broom = Broom(sheet),
        });
        return modal.Panel;
    }

    static Node Glowing(Node sheet)
    {
        var room = sheet.Illustration("room-clean", RoomPlace).Node;
        // Glint i swells from 0.01 + 0.1 * i and is small again 0.59 s later, so the five overlap
        // and the last ends at 1 s. The 0.01 keeps the first glint's opening keys apart.
        var twinkle = new Clip().Looping();
        for (var i = 0; i < Glints.Length; i++)
            twinkle.Scale(room.Illustration("glint", Glints[i]).Node, (0, 0.2f), (0.01f + 0.1f * i, 0.2f), (0.3f + 0.1f * i, 1), (0.6f + 0.1f * i, 0.2f));
        room.Add(new Animator(twinkle));
        return room;
    }

    /// <summary>The dirt draws back to the left, before the broom.</summary>
    static Node Dirty(Node sheet)
    {
        var dirt = sheet.Illustration("room-dirty", RoomPlace);
        // Has the same key times and linear ease as the broom's move, and must keep them: at 0.625
        // s half the dirt is left and the broom is at the middle.
        dirt.Node.Add(new Animator(new Clip().Value(() => dirt.FillAmount, left => dirt.FillAmount = left, (0, 1), (0.25f, 1), (1, 0, Ease.Linear))));
        return dirt.Node;
    }

    static Node Broom(Node sheet)
    {
        var broom = sheet.Illustration("broom").Node;
        var (right, left) = (RoomPlace + new Vector2(275, 100), RoomPlace + new Vector2(-275, 100));
        broom.Add(new Animator(new Clip()
            .Move(broom, (0, right), (0.25f, right), (1, left, Ease.Linear))
            .Rotate(broom, (0, 12), (0.25f, 12), (0.45f, -14), (0.65f, 12), (0.85f, -14), (1, 6))));
        return broom;
    }
}
