/*
 * Builds the settings dialogue: three switch rows and up to two links, on a sheet whose height
 * follows the number of links. A press on a switch goes first to the shared HomeIcons_Listener,
 * then to Settings_Listener, which sets the faces again. The local y is a cursor running down the
 * sheet, so rows and links must be made in the order in which they are shown.
 */
namespace Spruce.Scenes;

static class SettingsPanel
{
    const float RowPitch = 160, LinkPitch = 148;

    /// <summary>A link whose address is empty is left out.</summary>
    public static Node Build(Node canvas, HomeIcons_Listener switches, string privacyPolicy, string moreGames)
    {
        // Must use the same test as Link below, or the sheet's height would not match its
        // contents: 680 without links, 976 with two.
        var links = new[] { privacyPolicy, moreGames }.Count(address => address != "");
        var modal = new Modal(canvas, "Settings", new(940, 200 + 3 * RowPitch + links * LinkPitch));
        // One pitch too high, because each row steps down before it is placed. With two links Top
        // is 488, y starts at 448 and the rows lie at 288, 128 and -32.
        var y = modal.Top - 200 + RowPitch;
        var sound = Row(modal.Sheet, "Sound", y -= RowPitch);
        var music = Row(modal.Sheet, "Music", y -= RowPitch);
        var vibration = Row(modal.Sheet, "Vibration", y -= RowPitch);
        var listener = modal.Panel.Add(new Settings_Listener
        {
            SoundToggleOnState = sound.On,
            SoundToggleOffState = sound.Off,
            MusicToggleOnState = music.On,
            MusicToggleOffState = music.Off,
            VibrationToggleOnState = vibration.On,
            VibrationToggleOffState = vibration.Off,
            PrivacyPolicyLink = privacyPolicy,
            MorePlayLink = moreGames,
        });
        Bind(sound, switches.SoundToggleOn, switches.SoundToggleOff);
        Bind(music, switches.MusicToggleOn, switches.MusicToggleOff);
        Bind(vibration, switches.VibrationToggleOn, switches.VibrationToggleOff);
        y -= 24;
        Link("Privacy policy", privacyPolicy, listener.OnClickPrivacyPolicy, Tone.Blue);
        Link("More games", moreGames, listener.OnClickMoreGames, Tone.Amber);
        modal.CloseButton(listener.OnClickClose);
        return modal.Panel;

        void Bind((Node On, Node Off) faces, Action switchOn, Action switchOff)
        {
            // The face on show is the present state, so pressing "on" switches off. The switch
            // must come before SetToggleStates, or the faces would be set from the old value.
            faces.On.Pressable(switchOff + listener.SetToggleStates + listener.PlayButtonClick);
            faces.Off.Pressable(switchOn + listener.SetToggleStates + listener.PlayButtonClick + Haptics.Selection);
        }

        // Moves the shared y only when it adds a button, so a link left out leaves no gap.
        void Link(string word, string address, Action open, Tone tone)
        {
            if (address != "")
                modal.Sheet.PillButton(word, new(0, y -= LinkPitch), open + listener.PlayButtonClick, tone, width: 540, fontSize: 50);
        }
    }

    /// <summary>It starts on its off face, which stays for a stored value that is neither 0 nor 1: those count as off too.</summary>
    static (Node On, Node Off) Row(Node sheet, string word, float y)
    {
        var row = sheet.Piece("well", new(0, y), new(780, 140)).Node;
        row.Name = word;
        row.Piece("icon-" + word.ToLowerInvariant(), new(-306, 0)).Color = Palette.Wood;
        row.Text(word, new(-24, 0), 54, width: 420).Align = TextAlign.Left;
        var place = new Vector2(270, -2);
        return (row.Piece("switch-on", place).Node.Hide(), row.Piece("switch-off", place).Node);
    }
}
