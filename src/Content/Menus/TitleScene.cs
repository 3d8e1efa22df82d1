/*
 * Builds the title menu from two cooperating parts: a ButtonMenu that answers most of the title's
 * own buttons, and a popup host that holds the panels. The menu comes first because the side bar's
 * shop button calls it; the side bar comes next because the host takes it. The host is then given
 * the title's backdrop, logo and coin label, along with the art for the seasons.
 */
namespace Ronno.Content;

/// <summary>The title menu.</summary>
public static class TitleScene
{
    public static void Build(SceneObject scene)
    {
        var sound = SoundTemplates.AddTo(scene, menuMusic: true);
        var canvas = scene.AddCanvas("Title");
        var backdrop = canvas.AddPicture("title/backdrop");
        var logo = canvas.AddPicture("title/logo", 20, 125).With(Motion.Bob);
        canvas.AddRig("ronno", -310, -240, 2.8f);

        // One parent for the controls, handed to ButtonMenu as gGUI, so they can be handled as a
        // group while the backdrop, logo and Ronno stay outside it.
        var buttons = canvas.AddChild("Buttons");
        var menu = canvas.Add(new ButtonMenu
        {
            gGUI = buttons,
            txtCoin = buttons.AddCounter("coin", -420, 306, 190),
            txtResult = canvas.AddNotice("", 0, -220),
        });
        canvas.Add(new Notify());
        canvas.Add(new ComingSoon());

        var play = buttons.AddButton("PLAY", 0, -120, Hue.Green, "play", 340, 120).With(Motion.Pulse);
        play.OnKey(Key.Confirm).OnClick(menu.ButtonPlay).Object.AddKeyCap("Enter", 0, -60);
        buttons.AddIconButton("Settings", "gear", 490, 306).OnClick(menu.ButtonSetting);
        buttons.AddIconButton("Quit", "power-off", 582, 306, Hue.Red).OnClick(ButtonMenu.ButtonQuit);
        // Kept in a variable because its click handler belongs to the host, which does not exist
        // yet.
        var profile = buttons.AddIconButton("Profile", "ronno", -582, 306, Hue.Blue, 92);
        var side = new SideBar(AddColumn(buttons, -582), AddColumn(buttons, 582));
        side.Right.AddSideButton("Shop", "shop", Hue.Green).OnClick(menu.CallShowShop);

        var host = Popups.AddTo(scene, SceneNames.Title, side);
        ShopFront.AddSeasonButtons(buttons, host);
        // The menu and the host share one label, so the coins are shown in a single place
        // whichever of them writes it.
        host.txtCoins = menu.txtCoin;
        (host.BGMain, host.imgLogo) = (backdrop, logo);
        // Taken from the picture itself, so the plain backdrop is named once. The plain logo is
        // named again below, and must match the one added above.
        host.normalBG = backdrop.Sprite;
        host.halloweenBG = "title/backdrop-halloween";
        host.noelBG = "title/backdrop-christmas";
        (host.normalLogo, host.noelLogo) = ("title/logo", "title/logo-christmas");
        host.panelComingSoon = host.Object.AddNotice("More levels are coming soon!", 0, 0).Object;
        // On the title, ButtonMenu both opens and closes this panel; the map uses the host for
        // both.
        host.panelSetting = SettingsPanel.AddTo(host.Object, sound, menu.ClosePanelSetting);
        host.panelProfile = AddProfile(host);
        profile.OnClick(host.ShowPanelProfile);
        ChristmasOffers.AddToTitle(buttons, host);
    }

    private static SceneObject AddColumn(SceneObject parent, float x) => parent.AddGrid(x, 230, new(100, 104), 1, Anchor.Top);

    private static SceneObject AddProfile(UIMainMenuController host)
    {
        var panel = host.Object.AddPanel("ProfilePanel", "PROFILE", 760, 450);
        panel.AddClose(host.ClosePanelProfile);
        var portrait = panel.Body.AddInset(-195, -16, 270, 310).Object;
        portrait.AddRays(0, 10, 260);
        portrait.AddRig("ronno", 20, -110, 2.7f);
        // The VIP caption is a child of the crown, so switching this one object shows or hides
        // both.
        var vip = portrait.AddIcon("crown", -92, 116, 64).Object;
        vip.AddLabel("VIP", 0, -34, 22).Coloured(Palette.Gold);

        var rows = panel.Body.AddGrid(145, -16, new(370, 79), columns: 1);
        // Returns only the value label, empty until ShowProfilePlayer has something to write. The
        // card is added at 0, 0 because the grid places it.
        Label AddRow(string icon, string caption)
        {
            var row = rows.AddCard(0, 0, 370, 72).Object;
            row.AddIcon(icon, -146, 3, 52);
            row.AddText(caption, -110, 3, 22).Aligned(HorizontalAlign.Left);
            return row.AddLabel("", 100, 3, 28, 136).Aligned(HorizontalAlign.Right).Coloured(Palette.Gold);
        }

        // The rows are made as these initialisers run, from top to bottom, so reordering the lines
        // reorders the rows on the panel.
        panel.Object.Add(new ShowProfilePlayer
        {
            txtLevel = AddRow("flag", "Level"),
            txtCoins = AddRow("coin", "Coins"),
            txtMush = AddRow("power", "Power-ups"),
            txtFlower = AddRow("bomb", "Bombs"),
            imgVIP = vip,
        });
        return panel.Object;
    }
}
