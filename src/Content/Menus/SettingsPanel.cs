/*
 * Builds the settings panel for a menu and returns its object, which the caller stores on the
 * popup host. The sound switches are written straight into the given SoundManager, so that manager
 * refers to the buttons of the panel built last. The links share one notice, which each receives
 * when it is clicked.
 */
namespace Ronno.Content;

/// <summary>The menus' settings: the two sound switches, a reminder of the keys, and the links.</summary>
public static class SettingsPanel
{
    /// <summary>
    /// Captions only: nothing here binds a key, so a changed binding must be changed here by hand.
    /// </summary>
    private static readonly (string Action, string[] Keys)[] Controls =
    [
        ("Run", ["A", "D", "Left", "Right"]),
        ("Jump", ["Space", "W", "Up"]),
        ("Crouch", ["S", "Down"]),
        ("Throw", ["X", "J"]),
        ("Items", ["1", "2"]),
        ("Pause", ["Esc"]),
    ];

    public static SceneObject AddTo(SceneObject canvas, SoundManager sound, Action close)
    {
        var panel = canvas.AddPanel("SettingsPanel", "SETTINGS", 860, 520);
        panel.AddClose(close);
        var body = panel.Body;
        (sound.btnOnSound, sound.btnOffSound) = AddSwitch(body, "Music", "music", 117, sound.OnSound, sound.OffSound);
        (sound.btnOnEffect, sound.btnOffEffect) = AddSwitch(body, "Effects", "sound", -21, sound.OnEffect, sound.OffEffect);
        AddControls(body.AddInset(195, 48, 370, 264).Object);

        var links = body.AddGrid(0, -156, new(192, 70));
        var notice = panel.Object.AddLongNotice();
        void AddLink(string text, Action<Label> open) =>
            links.AddButton(text, 0, 0, Hue.Blue, width: 184, height: 66).OnClick(() => open(notice));
        AddLink("TERMS", ButtonMenu.OpenTermsOfUse);
        AddLink("PRIVACY", ButtonMenu.PrivacyPolicy);
        // A link without an address gets no button, and so takes no cell in the grid.
        if (SDKDataAssets.Instance.fanpageUrl != "")
        {
            AddLink("FAN PAGE", UIMainMenuController.LikeFanpage);
        }
        if (SDKDataAssets.Instance.groupUrl != "")
        {
            AddLink("GROUP", UIMainMenuController.JoinGroup);
        }
        return panel.Object;
    }

    private static (SceneObject On, SceneObject Off) AddSwitch(
        SceneObject body, string name, string icon, float y, Action on, Action off)
    {
        var row = body.AddInset(-195, y, 370, 126).Object;
        row.AddIcon(icon, -136, 0);
        row.AddText(name, -92, 0, 28).Aligned(HorizontalAlign.Left);
        // The caption tells the present state, so pressing ON runs the off action and the reverse.
        // Both buttons lie on the same spot, and SoundManager is given the pair so that one can be
        // shown at a time.
        return (
            row.AddButton("ON", 104, 0, Hue.Green, width: 126, height: 72).Named($"{name} on").OnClick(off).Object,
            row.AddButton("OFF", 104, 0, Hue.Red, width: 126, height: 72).Named($"{name} off").OnClick(on).Object);
    }

    private static void AddControls(SceneObject sheet)
    {
        // Six rows 40 apart run from 98 down to -102, inside a sheet that reaches 132 either way.
        // A seventh would fall at -142, outside it.
        float y = 98;
        foreach (var (action, keys) in Controls)
        {
            sheet.AddText(action, -160, y, 22).Aligned(HorizontalAlign.Left);
            float x = -52;
            foreach (string key in keys)
            {
                // The cap's width depends on its text, so it is made at 0 and then moved. A cap 30
                // wide starting at -52 is centred on -37, and the next one starts at -16.
                var cap = sheet.AddKeyCap(key, 0, y);
                cap.Object.LocalX = x + cap.Size.X / 2;
                x += cap.Size.X + 6;
            }
            y -= 40;
        }
    }
}
